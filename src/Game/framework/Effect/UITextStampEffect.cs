/*
 * Scales an interface label into place, holds it and fades it out. SetInfo fills the label and the
 * two scales, and Play must then be called to run the sequence.
 */
namespace CinderMarch.framework.Effect;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Time;

/// <summary>A label that is stamped down, stays and fades.</summary>
internal sealed class UITextStampEffect : UILabelEffect
{
    const float StampTime = 0.2f, HoldTime = 0.3f, FadeTime = 0.3f;

    public float ScaleFrom = 1.5f, ScaleTo = 1;

    /// <param name="effectStyle">Overruled: the label is always outlined.</param>
    public void SetInfo(
        string text, int fontSize, Color color, TextStyle effectStyle, Color effectColor, float scaleFrom, float scaleTo)
    {
        SetLabel(text, fontSize, color, effectColor);
        (ScaleFrom, ScaleTo) = (scaleFrom, scaleTo);
    }

    /// <summary>
    /// The steps take 0.2, 0.3 and 0.3 seconds, about 0.8 in all, whatever PlayTime says.
    /// </summary>
    protected override IEnumerator<Wait> _UpdateEffect()
    {
        yield return Stamp(ScaleFrom, ScaleTo, StampTime);
        yield return Wait.Seconds(HoldTime);
        yield return Wait.For(FadeOut(FadeTime, alpha => Label.Alpha = alpha, Wait.EndOfFrame));
    }
}
