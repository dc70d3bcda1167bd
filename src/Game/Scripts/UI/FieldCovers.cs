namespace CinderMarch.Scripts.UI;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>
/// What draws over the battlefield and may hide a word that floats on it, gathered once a frame: the head-up display's
/// buttons, speech bubbles and battle banners. A word steps aside from a bubble, which stands beside a head with room on its
/// other side, and drops below a button or a banner, which spans the field.
/// </summary>
internal static class FieldCovers
{
    static readonly List<UiWidget> _controls = [];
    static readonly List<UiWidget> _bubbles = [];
    static readonly List<UiWidget> _banners = [];
    static int _collectedFrame = -1;

    public static List<UiWidget> Controls => Collected(_controls);

    public static List<UiWidget> Bubbles => Collected(_bubbles);

    public static List<UiWidget> Banners => Collected(_banners);

    [ResetsStatics]
    static void Reset()
    {
        _collectedFrame = -1;
        _controls.Clear();
        _bubbles.Clear();
        _banners.Clear();
    }

    /// <summary>How far across <paramref name="area"/> must move to leave <paramref name="over"/> by its nearer side.</summary>
    public static float Aside(Rect area, Rect over, float gap) =>
        area.Center.X >= over.Center.X ? over.XMax - area.X + gap : over.X - area.XMax - gap;

    /// <summary>How far down <paramref name="area"/> must move to lie wholly below <paramref name="over"/>.</summary>
    public static float Below(Rect area, Rect over, float gap) => area.YMax - over.Y + gap;

    /// <summary>Whether a cover is on screen now: a label with nothing to say hides nothing.</summary>
    public static bool IsShown(UiWidget cover) =>
        cover.IsAlive() && cover.Object.ActiveInHierarchy && cover is not UiLabel { Text.Length: 0 };

    static List<UiWidget> Collected(List<UiWidget> list)
    {
        if (_collectedFrame != Clock.Frame)
        {
            _collectedFrame = Clock.Frame;
            HudControls.Collect(_controls);
            HudControls.CollectCovers(_bubbles, _banners);
        }
        return list;
    }
}
