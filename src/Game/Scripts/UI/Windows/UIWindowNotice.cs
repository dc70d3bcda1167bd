namespace CinderMarch;

/// <summary>A line of text that rises, holds, fades and closes by itself. A new one starts it all over.</summary>
public sealed class UIWindowNotice : UIWindow
{
    const float FadeInTime = 0.1f;
    const float RiseTime = 1;
    const float HoldTime = 0.5f;
    const float FadeOutTime = 0.3f;

    static readonly Vector3 RiseFrom = new(0, 100, 0);
    static readonly Vector3 RiseTo = new(0, 130, 0);

    public UiLabel Text = null!;

    public void Show(string text)
    {
        ResetText();
        Show();
        Play(text);
    }

    public void ResetText()
    {
        Util.StopAllTween(Text);
        (Text.Alpha, Text.Transform.LocalPosition) = (0, RiseFrom);
    }

    public void Play(string text)
    {
        Text.Text = text;
        Util.PlayTweenAlpha(Text, 0, 1, FadeInTime);
        Util.PlayTweenPosition(Text.Object, RiseFrom, RiseTo, RiseTime,
            callback: () => Util.PlayTweenAlpha(Text, 1, 0, FadeOutTime, HoldTime, Close));
    }

    protected override void OnDisabled()
    {
        ResetText();
        base.OnDisabled();
    }
}
