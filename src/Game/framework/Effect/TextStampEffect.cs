/*
 * Scales a world text into place in 0.1 seconds, holds it for 0.5 and fades it through the base
 * class, about 1.1 seconds in all. SetInfo does not start it; Play must follow.
 */
namespace CinderMarch.framework.Effect;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;

/// <summary>A world text that is stamped down, stays and fades.</summary>
internal sealed class TextStampEffect : WorldTextEffect
{
    const float StampTime = 0.1f, HoldTime = 0.5f;

    public float ScaleFrom = 1.5f, ScaleTo = 1;

    public void SetInfo(string text, int fontSize, Color color, float scaleFrom, float scaleTo)
    {
        SetLabel(text, fontSize, color);
        (ScaleFrom, ScaleTo) = (scaleFrom, scaleTo);
    }

    protected override IEnumerator<Wait> _UpdateEffect()
    {
        yield return Stamp(ScaleFrom, ScaleTo, StampTime);
        yield return Wait.Seconds(HoldTime);
        yield return FadeLabel();
    }
}
