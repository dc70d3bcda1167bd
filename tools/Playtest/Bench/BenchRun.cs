namespace CinderMarch.Playtest.Bench;

using System.Diagnostics;
using CinderMarch.Engine.Audio;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;

/// <summary>
/// One battle with a late army, or a still camp, timed frame by frame. Only the game's side counts, not the player who drives
/// it: its update, its draw list and, on the device, the calls that send the frame there. What the device then takes to draw
/// it is left out, as a graphics card would do it beside the game. Audio is mixed after each frame as the audio thread
/// would, so that its allocations are counted with the game's.
/// </summary>
sealed class BenchRun : GameDriver
{
    const float BattleSeconds = 120;
    const float CampSeconds = 20;
    const float Megabyte = 1024 * 1024;

    readonly Drawing _drawing;
    readonly DrawList _list = new();
    readonly Mixer _mixer = new();
    readonly StillPicture _still = new();
    bool _measuring;
    double _heaviest, _heaviestReused;

    public BenchRun(Drawing drawing)
        : base(new GameSetup { Save = SaveKind.Late })
    {
        this._drawing = drawing;

        // As the window does, once the game has started and before its first frame.
        Audio.Mixer = _mixer;
    }

    public enum Drawing
    {
        /// <summary>No draw list at all: the game's speed.</summary>
        Off,

        /// <summary>The draw list of every frame.</summary>
        List,

        /// <summary>The draw list sent to the offscreen renderer.</summary>
        Device,
    }

    public List<double> FrameMs { get; } = new(capacity: 20_000);
    public int MostBatches { get; private set; }
    public int MostUnits { get; private set; }
    public long AllocatedBytes { get; private set; }
    public int FullCollections { get; private set; }
    public float TextureMb { get; private set; }

    /// <summary>When set, told of every timed frame, so that it can say which frame compiled what.</summary>
    public JitWatch? Jit { get; init; }

    /// <summary>The pixels blended a frame over the screen's, on average.</summary>
    public double OverdrawScreens => _overdrawFrames > 0 ? _overdrawSum / _overdrawFrames : 0;

    /// <summary>Each texture's share of the pixels blended, summed over the frames; see <see cref="Overdraw.Add"/>.</summary>
    public Dictionary<(Texture?, BlendMode), double> ScreensByTexture { get; } = [];

    public int WeighedFrames => _overdrawFrames;

    /// <summary>The frame that blends the most pixels.</summary>
    public DrawList Heaviest { get; } = new();

    /// <summary>How <see cref="Heaviest"/>'s _still batches were drawn.</summary>
    public StillPicture.Use HeaviestStill { get; private set; }

    /// <summary>The frame that blends the most pixels of those drawn over the still picture composed earlier.</summary>
    public DrawList HeaviestReused { get; } = new();

    /// <summary>How many frames drew their still batches each way, by <see cref="StillPicture.Use"/>.</summary>
    public int[] StillUses { get; } = new int[3];

    public string RendererName => _drawing == Drawing.Device ? Device.RendererName : "";

    double _overdrawSum;
    int _overdrawFrames;

    public void Measure(Action enterBattle, float seconds = BattleSeconds)
    {
        WaitUntilSettled();
        enterBattle();
        WaitForFight();

        float end = Clock.RealNow + seconds;
        MeasureWhile(() => Fight(until: () => Clock.RealNow > end));
    }

    /// <summary>The camp under that sky, with the menu open and nobody touching it.</summary>
    public void MeasureCamp(eWeatherType weather)
    {
        Saves.SkipInterruptions();
        WaitUntilSettled();

        // Each visit to the camp draws the weather anew.
        var states = GameStateManager.Inst;
        while (states.CurState != eGameState.Camp || states.CurWeather != weather)
        {
            states.SetState(states.CurState == eGameState.Camp ? eGameState.Idle : eGameState.Camp);
            WaitUntilSettled();
        }

        Play(1);
        MeasureWhile(() => Play(CampSeconds));
    }

    /// <summary>How much longer the game takes to draw its heaviest frame than the same triangles sent to SDL alone.</summary>
    public double FloorRatio()
    {
        const int Tries = 15;
        double[] game = new double[Tries], bare = new double[Tries];
        for (int i = 0; i < Tries; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Device.Replay(Heaviest);
            game[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            start = Stopwatch.GetTimestamp();
            Device.ReplayBare(Heaviest);
            bare[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(game);
        Array.Sort(bare);
        return game[Tries / 2] / bare[Tries / 2];
    }

    void MeasureWhile(Action play)
    {
        // The music that has just begun is decoded once on another core, and that is loading, not the frames' work.
        SpinWait.SpinUntil(() => !AudioClip.IsDecoding, TimeSpan.FromSeconds(Patience));
        GC.Collect();
        int collectionsBefore = GC.CollectionCount(2);
        _measuring = true;
        play();
        _measuring = false;
        FullCollections = GC.CollectionCount(2) - collectionsBefore;
    }

    protected override void RunFrame()
    {
        if (Jit is { } jit)
            (jit.Frame, jit.Listening) = (FrameMs.Count, _measuring);
        long bytes = GC.GetTotalAllocatedBytes(precise: true), start = Stopwatch.GetTimestamp();
        base.RunFrame();
        DrawList drawn = Draw();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (_drawing == Drawing.Device)
            Device.Finish();
        MixAudio();
        if (!_measuring)
            return;

        AllocatedBytes += GC.GetTotalAllocatedBytes(precise: true) - bytes;
        FrameMs.Add(ms);
        if (_drawing != Drawing.Off)
            Weigh(drawn);
        MostUnits = Math.Max(MostUnits, ObjectManager.IsValid ? ObjectManager.Inst.CharDic.Count : 0);
        if (Clock.Frame % Setup.FramesPerSecond == 0)
            TextureMb = MathF.Max(TextureMb, Texture.Live.Where(texture => texture.IsResident).Sum(texture => texture.SizeInBytes) / Megabyte);
    }

    DrawList Draw()
    {
        switch (_drawing)
        {
            case Drawing.List:
                Runtime.Draw(_list);
                return _list;
            case Drawing.Device:
                Device.Gather();
                Device.Submit();
                return Device.Gathered;
            default:
                return _list;
        }
    }

    void Weigh(DrawList drawn)
    {
        MostBatches = Math.Max(MostBatches, drawn.Batches.Length);

        // As the window's painter draws them.
        StillPicture.Use use = _still.Next(drawn, Screen.Width, Screen.Height, changed: false);
        double screens = Overdraw.Screens(drawn, Screen.Width, Screen.Height, use);
        Overdraw.Add(drawn, Screen.Width, Screen.Height, use, ScreensByTexture);
        (_overdrawSum, _overdrawFrames) = (_overdrawSum + screens, _overdrawFrames + 1);
        StillUses[(int)use]++;
        if (use == StillPicture.Use.Reuse && screens > _heaviestReused)
        {
            _heaviestReused = screens;
            HeaviestReused.CopyFrom(drawn);
        }

        if (screens <= _heaviest)
            return;
        (_heaviest, HeaviestStill) = (screens, use);
        Heaviest.CopyFrom(drawn);
    }

    /// <summary>One frame's worth of sound, in the blocks that the audio device asks for.</summary>
    void MixAudio()
    {
        const int Block = 512;
        Span<Vector2> block = stackalloc Vector2[Block];
        for (int left = Mixer.SampleRate / Setup.FramesPerSecond; left > 0; left -= Block)
            _mixer.Mix(block[..Math.Min(Block, left)]);
    }
}
