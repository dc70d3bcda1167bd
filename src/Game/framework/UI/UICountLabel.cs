namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>A number that counts up or down to its new value with a short punch, on real time.</summary>
internal sealed class UICountLabel : Component
{
    /// <summary>The share of the count that the punch lasts.</summary>
    const float PunchShare = 0.3f;

    public Curve ScaleCurve = new(new(0, 1, 0, 1), new(0.4f, 1.22f), new(1, 1));

    public UiLabel Value { get => field ??= Object.Get<UiLabel>()!; set; }

    /// <summary>The number shown.</summary>
    public long Cur { get; private set; }

    public long Next { get; private set; }

    public string Format { get; private set; } = "{0}";

    public void Init(long count, string format)
    {
        StopCounting();
        (Next, Format) = (count, format);
        ShowCount(count);
    }

    public void Set(long count, float playTime)
    {
        Next = count;
        StopCounting();
        if (count != Cur && IsRunning)
            Run(_Play(playTime));
        else
            ShowCount(count);
    }

    // Hiding the label stops its sequences, which would leave it at some number on the way.
    protected override void OnDisable() => Init(Next, Format);

    void StopCounting()
    {
        StopAll();
        Value.Transform.LocalScale = Vector3.One;
    }

    void ShowCount(long count)
    {
        Cur = count;
        Value.SetNumber(STRING.Culture, Format, count);
    }

    IEnumerator<Wait> _Play(float playTime)
    {
        Run(_Scaling(playTime * PunchShare));
        long start = Cur, gap = Next - Cur;
        for (float t = 0; t < playTime; t += Clock.RealDelta)
        {
            ShowCount(start + (long)(t / playTime * gap));
            yield return Wait.Frame;
        }
        ShowCount(Next);
    }

    IEnumerator<Wait> _Scaling(float duration)
    {
        for (float t = 0; t < duration; t += Clock.RealDelta)
        {
            Value.Transform.LocalScale = new Vector3(ScaleCurve.Evaluate(t / duration));
            yield return Wait.Frame;
        }
        Value.Transform.LocalScale = Vector3.One;
    }
}
