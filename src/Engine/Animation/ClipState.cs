namespace CinderMarch.Engine.Animation;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;

/// <summary>How one clip is playing on one model.</summary>
public sealed class ClipState
{
    readonly List<(float Time, Action Handler)> _events = [];
    float _targetWeight;
    float _fadeRate;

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
    internal float PoseTime => Wrap == WrapMode.Loop ? MathUtil.Repeat(Time, Length) : Time;

    /// <summary>Seconds until the clip ends by itself.</summary>
    internal float Remaining => Wrap == WrapMode.Once && Speed > 0 ? (Length - Time) / Speed : float.PositiveInfinity;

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
