namespace CinderMarch.framework.Effect;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;

/// <summary>A label that fades in, stays for at least a second and fades out.</summary>
internal sealed class UITextAlphaEffect : UILabelEffect
{
    const float FadeShare = 0.2f, ShortestFade = 0.2f, LongestFade = 0.5f, ShortestHold = 1;

    /// <param name="effectStyle">Overruled: the label is always outlined.</param>
    public void SetInfo(string text, int fontSize, Color color, TextStyle effectStyle, Color effectColor, float playTime)
    {
        SetLabel(text, fontSize, color, effectColor);
        PlayTime = playTime;
    }

    protected override IEnumerator<Wait> _UpdateEffect()
    {
        float fade = Math.Clamp(PlayTime * FadeShare, ShortestFade, LongestFade);
        Util.PlayTweenAlpha(Label, 0, 1, fade);
        yield return Wait.Seconds(fade);
        yield return Wait.Seconds(MathF.Max(PlayTime - 2 * fade, ShortestHold));
        Util.PlayTweenAlpha(Label, 1, 0, fade);
        yield return Wait.Seconds(fade);
    }
}
