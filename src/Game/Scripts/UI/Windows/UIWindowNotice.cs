namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;

/// <summary>
/// A line of text that rises, holds, fades and closes by itself. A new one starts it all over. It finds itself a place where
/// it hides no control but the one it answers, and no words: neither a window's title nor a list's rows.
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

    // The search for a free strip, in virtual pixels: from just under the top of a 16:9 screen, a step at a time.
    const float HighestPlace = 320;
    const float PlaceStep = 5;

    /// <summary>
    /// Heights above the middle of the screen, the usual one first. The last rises from below the screen's foot onto the rim
    /// that a window filling the screen leaves under its list.
    /// </summary>
    static readonly float[] _places = [100, 290, -290, 200, -200, 0, -360];

    public UiLabel Text = null!;

    /// <summary>The banner behind the text, which is the part that covers what lies beneath.</summary>
    public UiWidget Banner = null!;

    Vector3 _riseFrom = new(0, _places[0], 0);
    bool _isPlacing;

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
        Text.Alpha = 0;
        _isPlacing = true;
    }

    // The notice is placed a frame after it was called, once whatever called it has laid its screen out anew: a list that
    // has just been refilled is only then where the notice must not cover it.
    protected override void Update()
    {
        if (_isPlacing)
            Rise();
    }

    void Rise()
    {
        _isPlacing = false;
        _riseFrom = FreePlace();
        Text.Transform.LocalPosition = _riseFrom;
        Util.PlayTweenAlpha(Text, 0, 1, FadeInTime);
        Util.PlayTweenPosition(Text.Object, _riseFrom, _riseFrom + _rise, RiseTime,
            callback: () => Util.PlayTweenAlpha(Text, 1, 0, FadeOutTime, HoldTime, Close));
    }

    /// <summary>Whether a control other than <paramref name="except"/> would take a press somewhere on this part of the screen.</summary>
    public static bool CoversControl(Rect world, UiHitArea? except) => CoveredControls(world, except) > 0;

    /// <summary>
    /// How much that the player uses or reads this part of the screen would hide: the points at which a control other than
    /// <paramref name="except"/> takes a press, and every line of text drawn there but the notice's own and the control's.
    /// </summary>
    public int Covered(Rect world, UiHitArea? except)
    {
        int covered = CoveredControls(world, except);
        foreach (var (widget, clip) in UiPointer.VisibleClips())
        {
            if (widget is not UiLabel { Text.Length: > 0 } label || label.Alpha <= 0 || label.Transform.IsUnder(Trans)
                || (except != null && label.Transform.IsUnder(except.Transform)))
                continue;
            var drawn = clip is { } bounds ? label.WorldBounds.Intersect(bounds) : label.WorldBounds;
            if (drawn.Width > 0 && drawn.Height > 0 && drawn.Overlaps(world) && !IsBeneathAnotherWindow(label, drawn))
                covered++;
        }
        return covered;
    }

    /// <summary>Words under a window that lies over theirs are out of play already; a notice may pass over them.</summary>
    static bool IsBeneathAnotherWindow(UiLabel label, Rect drawn) =>
        UiPointer.AreaAt(UiRoot.WorldToScreen(drawn.Center)) is { } area
        && area.Object.GetInParent<UIWindow>() is { } over
        && over != label.Object.GetInParent<UIWindow>();

    static int CoveredControls(Rect world, UiHitArea? except)
    {
        int covered = 0;
        for (int across = 0; across < ProbesAcross; across++)
        {
            for (int up = 0; up < ProbesUp; up++)
            {
                var share = new Vector2((across + 0.5f) / ProbesAcross, (up + 0.5f) / ProbesUp);
                var point = UiRoot.WorldToScreen(world.Min + world.Size * share);
                if (UiPointer.AreaAt(point) is { } area && area != except && area.Object.Get<UiButton>() != null)
                    covered++;
            }
        }
        return covered;
    }

    /// <summary>What the notice hides where it stands now, both where it starts and where it ends its rise.</summary>
    public int CoveredNow() => Covered(Banner.WorldBounds, Source);

    protected override void OnDisabled()
    {
        ResetText();
        base.OnDisabled();
    }

    /// <summary>
    /// The first of the usual places that hides nothing; else the first height, from the top of the screen down, that hides
    /// nothing; else, of all those, the one that hides least, the usual ones first.
    /// </summary>
    Vector3 FreePlace()
    {
        var best = new Vector3(0, _places[0], 0);
        int least = int.MaxValue;
        foreach (float height in _places)
        {
            if (Consider(height, ref best, ref least))
                return best;
        }
        for (float height = HighestPlace; height >= _places[^1]; height -= PlaceStep)
        {
            if (Consider(height, ref best, ref least))
                return best;
        }
        return best;
    }

    /// <summary>Keeps the height if it hides less than the best so far; true when it hides nothing at all.</summary>
    bool Consider(float height, ref Vector3 best, ref int least)
    {
        int covered = CoveredOnTheWay(height);
        if (covered < least)
            (best, least) = (new Vector3(0, height, 0), covered);
        return covered == 0;
    }

    int CoveredOnTheWay(float height)
    {
        var from = new Vector3(0, height, 0);
        return Covered(BannerAt(from), Source) + Covered(BannerAt(from + _rise), Source);
    }

    Rect BannerAt(Vector3 place)
    {
        Text.Transform.LocalPosition = place;
        return Banner.WorldBounds;
    }
}
