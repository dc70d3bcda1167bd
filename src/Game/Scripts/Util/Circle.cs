namespace CinderMarch.Scripts.Util;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>A ring that shrinks to its centre on real time: the timer of a duel.</summary>
internal sealed class Circle : Component
{
    const float SmallRadius = 6;
    const int SmallSegments = 20;

    /// <summary>The widget whose alpha the ring follows.</summary>
    public UiWidget? Parent;

    public LineRenderer Line = null!;
    public int Segments = 96;
    public float Radius;

    /// <summary>The radius at which the shrink began; 0 when none runs.</summary>
    public float PlayRadius;

    public float UpdateTime, PlayTime;
    public Action? Callback;

    public float Diameter => 2 * Radius;

    /// <summary>Falls from 1 towards 0 during a shrink.</summary>
    public float CurPlayed => Radius / PlayRadius;

    public void Play(float playTime, Action? callback) => (Callback, UpdateTime, PlayTime, PlayRadius) = (callback, 0, playTime, Radius);

    /// <summary>Ends the shrink without calling back.</summary>
    public void Stop() => (Callback, UpdateTime, PlayTime, PlayRadius) = (null, 0, 0, 0);

    public void SetAlpha(float a) => (Line.StartColor, Line.EndColor) = (Line.StartColor.WithAlpha(a), Line.EndColor.WithAlpha(a));

    public void CreatePoints()
    {
        int count = Radius < SmallRadius ? SmallSegments : Segments;
        Line.Points.Clear();
        for (int i = 0; i < count; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / count);
            Line.Points.Add(new Vector3(cos, sin, 0) * Radius);
        }
    }

    protected override void Update()
    {
        CreatePoints();
        if (PlayRadius > 0)
            Shrink();
        if (Parent.IsAlive())
            SetAlpha(Parent.Alpha);
    }

    void Shrink()
    {
        Radius = PlayRadius * (1 - MathUtil.Clamp01(UpdateTime / PlayTime));
        UpdateTime = MathF.Min(PlayTime, UpdateTime + Clock.RealDelta);
        if (UpdateTime < PlayTime)
            return;

        Callback?.Invoke();
        Stop();
    }
}
