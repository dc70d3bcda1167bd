namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;

/// <summary>
/// A line of text that rises, holds, fades and closes by itself. A new one starts it all over. It finds itself a place where
/// it hides no control but the one it answers.
/// </summary>
internal sealed partial class UIWindowNotice : UIWindow
{
    const float FadeInTime = 0.1f;
    const float RiseTime = 1;
    const float HoldTime = 0.5f;
    const float FadeOutTime = 0.3f;

    // Points tried across and up the banner when looking for controls beneath it.
    const int ProbesAcross = 9;
    const int ProbesUp = 3;

    static readonly Vector3 _rise = new(0, 30, 0);

    /// <summary>Heights above the middle of the screen, the usual one first.</summary>
    static readonly float[] _places = [100, 290, -290, 200, -200, 0];

    public UiLabel Text = null!;

    /// <summary>The banner behind the text, which is the part that covers what lies beneath.</summary>
    public UiWidget Banner = null!;

    Vector3 _riseFrom = new(0, _places[0], 0);

    /// <summary>The control that the player was pointing at when the notice was called; it may be covered.</summary>
    public UiHitArea? Source { get; private set; }

    public void Show(string text)
    {
        Source = UiPointer.Hovered;
        ResetText();
        Show();
        Play(text);
    }

    public void ResetText()
    {
        Util.StopAllTween(Text);
        (Text.Alpha, Text.Transform.LocalPosition) = (0, _riseFrom);
    }

    public void Play(string text)
    {
        Text.Text = text;
        _riseFrom = FreePlace();
        Text.Transform.LocalPosition = _riseFrom;
        Util.PlayTweenAlpha(Text, 0, 1, FadeInTime);
        Util.PlayTweenPosition(Text.Object, _riseFrom, _riseFrom + _rise, RiseTime,
            callback: () => Util.PlayTweenAlpha(Text, 1, 0, FadeOutTime, HoldTime, Close));
    }

    /// <summary>Whether a control other than <paramref name="except"/> would take a press somewhere on this part of the screen.</summary>
    public static bool CoversControl(Rect world, UiHitArea? except)
    {
        for (int across = 0; across < ProbesAcross; across++)
        {
            for (int up = 0; up < ProbesUp; up++)
            {
                var share = new Vector2((across + 0.5f) / ProbesAcross, (up + 0.5f) / ProbesUp);
                var point = UiRoot.WorldToScreen(world.Min + world.Size * share);
                if (UiPointer.AreaAt(point) is { } area && area != except && area.Object.Get<UiButton>() != null)
                    return true;
            }
        }
        return false;
    }

    protected override void OnDisabled()
    {
        ResetText();
        base.OnDisabled();
    }

    Vector3 FreePlace()
    {
        foreach (float height in _places)
        {
            var from = new Vector3(0, height, 0);
            if (!CoversControl(BannerAt(from), Source) && !CoversControl(BannerAt(from + _rise), Source))
                return from;
        }
        return new Vector3(0, _places[0], 0);
    }

    Rect BannerAt(Vector3 place)
    {
        Text.Transform.LocalPosition = place;
        return Banner.WorldBounds;
    }
}
