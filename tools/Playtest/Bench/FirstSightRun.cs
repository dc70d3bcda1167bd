namespace CinderMarch.Playtest.Bench;

using System.Diagnostics;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.Managers.Battle;

/// <summary>
/// A veteran opens every camp screen and fights the first waves of a battle, each for the first time in the run, with every
/// frame drawn and its textures sent to the device. Frames of a change of game state, hidden behind the fade, do not count.
/// </summary>
sealed class FirstSightRun() : GameDriver(new GameSetup { Save = SaveKind.Late })
{
    const int WavesSeen = 3;
    const double NoticeableMs = 50;

    static readonly string[] _campScreens =
        ["text_camp_army", "text_camp_barracks", "text_camp_gems", "text_camp_forge", "text_camp_boss", "text_camp_achievements",
            "text_camp_story"];

    bool _measuring;

    /// <summary>The slowest frame, in milliseconds, and what the player was looking at then.</summary>
    public (double Ms, string Sight) Slowest { get; private set; }

    /// <summary>Every frame that took longer than a player would notice, with the windows that were up.</summary>
    public List<string> Stalls { get; } = [];

    string _sight = "";

    public void Measure()
    {
        Saves.SkipInterruptions();
        WaitUntilSettled();
        _measuring = true;
        foreach (string screen in _campScreens)
        {
            _sight = screen;
            ClickText(screen);
            Play(1);
            PressBack();
            Play(0.5f);
        }

        _sight = "text_camp_battle";
        ClickText(_sight);
        WaitForFight();
        for (int wave = 1; wave <= WavesSeen; wave++)
        {
            _sight = $"wave {wave}";
            Fight(until: () => !BattleManager.InBattlePhase);
            Fight(until: () => BattleManager.InBattlePhase);
        }

        _measuring = false;
    }

    protected override void RunFrame()
    {
        long start = Stopwatch.GetTimestamp();
        base.RunFrame();
        Device.Gather();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Device.Render();
        if (!_measuring || !IsSettled)
            return;
        if (ms > Slowest.Ms)
            Slowest = (ms, _sight);
        if (ms > NoticeableMs)
            Stalls.Add($"{ms:F0} ms at {_sight}: {string.Join(", ", ShownWindows().Select(window => window.GetType().Name))}");
    }
}
