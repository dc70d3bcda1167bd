/*
 * Runs a fixed sequence in place of the base frame loop: a scale tween of 0.05 seconds, then a
 * fade of 0.2. SetInfo only prepares it; Play must follow.
 */
namespace CinderMarch.framework.Effect;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;

/// <summary>A sprite that is stamped down and fades.</summary>
internal sealed class StampSpriteEffect : SpriteEffect
{
    const float StampTime = 0.05f, FadeTime = 0.2f;

    public float ScaleFrom, ScaleTo;

    public void SetInfo(eSpriteEffectType effectType, Color color, float scaleFrom, float scaleTo, int sortingOrder)
    {
        Init();
        (EffectType, ScaleFrom, ScaleTo) = (effectType, scaleFrom, scaleTo);
        SetColor(color);
    }

    /// <summary>
    /// Reads neither PlayTime nor Loop, so a looping play ends too.
    /// </summary>
    protected override IEnumerator<Wait> _UpdateEffect()
    {
        yield return Stamp(ScaleFrom, ScaleTo, StampTime);
        yield return Wait.For(FadeOut(FadeTime, SetAlpha, Wait.EndOfFrame));
    }
}
