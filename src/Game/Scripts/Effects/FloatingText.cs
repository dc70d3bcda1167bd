namespace CinderMarch.Scripts.Effects;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Effect;
using CinderMarch.framework.Util;

/// <summary>What the floating texts of the battlefield and of the interface share: their motions and their fade.</summary>
internal abstract class FloatingText : BaseEffect
{
    /// <summary>Progress along the falling path.</summary>
    public Curve FallingDownCurve = Curve.Linear;

    /// <summary>Progress along the straight path.</summary>
    public Curve UpCurve = Curve.EaseOut;

    /// <summary>How long a text lives; each differs a little, so that a burst of them does not move as one.</summary>
    public static float RandTime => Rng.Range(0.5f, 0.8f);

    public abstract Color GetColor();

    public abstract void SetColor(Color c);

    protected abstract Wait Hold(float seconds);

    protected IEnumerator<Wait> HoldAndFade(float holdTime, float fadeTime)
    {
        yield return Hold(holdTime);
        yield return Wait.For(FadeOut(fadeTime, alpha => SetColor(GetColor().WithAlpha(alpha))));
    }

    /// <summary>Arcs sideways, then drops onto a world position.</summary>
    protected void StartFall(Vector3 to, float seconds)
    {
        Vector3 from = Trans.Position, corner = new(to.X, from.Y, 0);
        Run(Over(seconds, gone => Trans.Position = Util.BezierCurve(FallingDownCurve.Evaluate(gone), from, corner, to)));
    }

    protected void StartMove(Vector3 localOffset, float seconds)
    {
        Vector3 from = Trans.LocalPosition;
        Run(Over(seconds, gone => Trans.LocalPosition = MathUtil.Lerp(from, from + localOffset, UpCurve.Evaluate(gone))));
    }
}
