namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;

/// <summary>Covers and uncovers the whole screen, with an optional caption. It runs on real time.</summary>
internal sealed class UIFade : Singleton<UIFade>
{
    /// <summary>Just above nothing, so that a fade counts as playing from its first frame.</summary>
    const float FirstAlpha = 0.01f;
    const float CaptionInTime = 0.5f;
    const float CaptionOutTime = 0.3f;

    public UiSprite FadeSprite = null!;
    public UiLabel Text = null!;
    public UiHitArea? Collider;
    public UiWidget Icon = null!;

    public bool Playing => FadeSprite.Alpha > 0;

    /// <summary>Whether the pointer is kept from everything beneath.</summary>
    public bool EnableCollider
    {
        get => Collider is { Enabled: true };
        set => Collider?.Enabled = value;
    }

    /// <returns>The seconds that the caption needs on top of <paramref name="duration"/>.</returns>
    public static float Set(eFadeType type, float duration, string? text = null, Action? callback = null) => type switch
    {
        eFadeType.Out => Inst.FadeOut(duration, text, callback),
        eFadeType.In => Inst.FadeIn(duration, callback),
        _ => 0,
    };

    /// <summary>Fades, and waits until cover and caption have both finished.</summary>
    public static IEnumerator<Wait> _Set(eFadeType type, float duration, string? text = null)
    {
        yield return Wait.RealSeconds(Set(type, duration, text) + duration);
    }

    /// <summary>
    /// Stops any fade, without its callback, and sets the cover. No cover at all also lets the pointer through.
    /// </summary>
    public static void Set(float a)
    {
        Util.StopAllTween(Inst.FadeSprite);
        Inst.FadeSprite.Alpha = a;
        if (a <= 0)
            Inst.EnableCollider = false;
    }

    public static void SetActiveIcon(bool active) => Util.SetActive(Inst.Icon, active);

    /// <summary>Covers the screen and uncovers it again, in <paramref name="duration"/> seconds altogether.</summary>
    public static void Auto(float duration) => Inst.AutoFade(duration);

    public void AutoFade(float duration) => Run(_AutoFade(duration));

    public float FadeOut(float duration, string? text, Action? callback)
    {
        EnableCollider = true;
        Util.PlayTweenAlpha(FadeSprite, FirstAlpha, 1, duration, 0, callback);
        return SetText(text, duration);
    }

    public float FadeIn(float duration, Action? callback)
    {
        float delay = Text.Text == "" ? 0 : CaptionOutTime;
        if (delay > 0)
            Util.PlayTweenAlpha(Text, Text.Alpha > 0 ? 1 : 0, 0, CaptionOutTime);
        Util.PlayTweenAlpha(FadeSprite, 1, 0, duration, delay, () =>
        {
            EnableCollider = false;
            callback?.Invoke();
        });
        return delay;
    }

    public float SetText(string? text, float delay)
    {
        ResetText();
        if (string.IsNullOrEmpty(text))
            return 0;
        Text.Text = text;
        Util.PlayTweenAlpha(Text, 0, 1, CaptionInTime, delay);
        return CaptionInTime;
    }

    public void ResetText()
    {
        Util.StopAllTween(Text);
        (Text.Text, Text.Alpha) = (null, 0);
    }

    IEnumerator<Wait> _AutoFade(float duration)
    {
        FadeOut(duration / 2, null, null);
        yield return Wait.RealSeconds(duration / 2);
        FadeIn(duration / 2, null);
    }
}
