namespace CinderMarch.Engine.Animation;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;

/// <summary>How one clip is playing on one model.</summary>
public sealed class ClipState
{
    readonly List<(float Time, Action Handler)> _events = [];
    float _targetWeight;
    float _fadeRate;
    float _lilt;

    /// <summary>Beyond this a bent clip would stand still for a moment at its start or its end.</summary>
    const float MostLilt = 0.9f;

    internal ClipState(ModelFile.Clip clip, ModelFile.Track?[] tracks) =>
        (Name, Length, Pace, Wrap, Tracks) = (clip.Name, clip.Length, clip.Pace, clip.Wrap, tracks);

    public string Name { get; }
    public float Length { get; }

    /// <inheritdoc cref="ModelFile.Clip.Pace"/>
    public float Pace { get; }

    public WrapMode Wrap { get; set; }
    public bool Enabled { get; set; }

    /// <summary>Seconds played; for a loop it runs on past the length.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    public float Speed { get; set; } = 1;
    public float Weight { get; set; }

    /// <summary>A higher layer takes its weight first. Starting a clip ends the others of its layer.</summary>
    public int Layer { get; set; }

    /// <summary>When set, the clip moves only this node and what hangs beneath it.</summary>
    public Transform? MixRoot { get; set; }

    public bool IsFadingOut => _fadeRate > 0 && _targetWeight == 0;

    internal ModelFile.Track?[] Tracks { get; }
    /// <summary>
    /// The moment of a clip played once that the game acts on (a blow, a shot), in seconds from its start; NaN for none.
    /// However the copy's <see cref="Lilt"/> bends the drawing, it shows this moment on time.
    /// </summary>
    public float Beat { get; set; } = float.NaN;

    /// <summary>
    /// How a copy's clip played once leans in time: above 0 it moves early and lingers before its beat and its end, below 0
    /// it gathers slowly and then moves fast. The clip keeps its length and its beat, so only the drawing changes.
    /// </summary>
    internal float Lilt { get => _lilt; set => _lilt = Math.Clamp(value, -MostLilt, MostLilt); }

    /// <summary>The moment of the clip that is drawn.</summary>
    public float PoseTime => Wrap == WrapMode.Loop ? MathUtil.Repeat(Time, Length) : Bend(Math.Clamp(Time, 0, Length));

    /// <summary>Seconds until the clip ends by itself.</summary>
    internal float Remaining => Wrap == WrapMode.Once && Speed > 0 ? (Length - Time) / Speed : float.PositiveInfinity;

    /// <summary>Bends time between the start, the beat and the end, each of which stays where it is.</summary>
    float Bend(float time)
    {
        if (Lilt == 0 || Length <= 0)
            return time;

        float beat = Beat > 0 && Beat < Length ? Beat : Length;
        (float from, float span) = time < beat ? (0f, beat) : (beat, Length - beat);
        if (span <= 0)
            return time;

        // u + k·u·(1 - u) keeps both ends and, for |k| < 1, never runs backwards.
        float u = (time - from) / span;
        return from + span * (u + Lilt * u * (1 - u));
    }

    /// <summary>Calls the handler whenever playing passes that time.</summary>
    public void AddEvent(float time, Action handler) => _events.Add((time, handler));

    internal void FadeTo(float weight, float seconds)
    {
        (_targetWeight, _fadeRate) = (weight, seconds > 0 ? 1 / seconds : 0);
        if (seconds > 0)
            return;

        Weight = weight;
        if (weight == 0)
            Stop();
    }

    internal void Stop() => (Enabled, Time, Weight, _fadeRate) = (false, 0, 0, 0);

    /// <summary>Moves the clip on; true when it has played to its end.</summary>
    /// <param name="tempo">Speeds the clip up without changing how fast it fades.</param>
    internal bool Advance(float delta, float tempo = 1)
    {
        float before = Time;
        Time += delta * Speed * tempo;
        if (_fadeRate > 0)
        {
            Weight = MathUtil.MoveTowards(Weight, _targetWeight, _fadeRate * delta);
            if (Weight == _targetWeight)
                FadeTo(_targetWeight, 0);
        }

        for (int i = 0; i < _events.Count && Enabled; i++)
        {
            float at = _events[i].Time;
            if (Wrap == WrapMode.Loop)
                at += MathF.Ceiling((before - at) / Length) * Length;
            if (before <= at && at < Time)
                _events[i].Handler();
        }

        return Enabled && Wrap == WrapMode.Once && Time >= Length;
    }
}
