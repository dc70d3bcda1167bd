namespace CinderMarch.Scripts.UI;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.UI.Dialogs;

/// <summary>
/// What draws over the battlefield and may hide a word that floats on it, gathered once a frame: the head-up display's
/// buttons, speech bubbles, battle banners, and the units' own plates (a gauge with its level disc, and a name). A word
/// steps aside from a bubble, which stands beside a head with room on its other side, and drops below a button or a
/// banner, which spans the field.
/// </summary>
internal static class FieldCovers
{
    static readonly List<UiWidget> _controls = [];
    static readonly List<UiWidget> _bubbles = [];
    static readonly List<UiWidget> _banners = [];
    static readonly List<(CharDialog Owner, Rect Area)> _plates = [];
    static readonly RectBuckets _plateCells = new(PlateCell);
    static int _collectedFrame = -1;

    /// <summary>Below this a plate has faded too far to be in the way.</summary>
    const float SeenAlpha = 0.05f;

    /// <summary>Interface units on a side of a cell of <see cref="_plateCells"/>: about a gauge's width.</summary>
    const float PlateCell = 64;

    public static List<UiWidget> Controls => Collected(_controls);

    public static List<UiWidget> Bubbles => Collected(_bubbles);

    public static List<UiWidget> Banners => Collected(_banners);

    /// <summary>Where each unit's gauge and name lie, in the interface's space, with the panel that they belong to.</summary>
    public static List<(CharDialog Owner, Rect Area)> Plates => Collected(_plates);

    /// <summary>
    /// Adds to <paramref name="found"/> the places in <see cref="Plates"/> of those that may overlap <paramref name="area"/>:
    /// a melee of a few hundred units has as many plates, and each word over it looks only at those nearby.
    /// </summary>
    public static void PlatesNear(Rect area, List<int> found)
    {
        Collected(_plates);
        _plateCells.Near(area, found);
    }

    [ResetsStatics]
    static void Reset()
    {
        _collectedFrame = -1;
        _controls.Clear();
        _bubbles.Clear();
        _banners.Clear();
        _plates.Clear();
        _plateCells.Clear();
    }

    /// <summary>How far across <paramref name="area"/> must move to leave <paramref name="over"/> by its nearer side.</summary>
    public static float Aside(Rect area, Rect over, float gap) =>
        area.Center.X >= over.Center.X ? over.XMax - area.X + gap : over.X - area.XMax - gap;

    /// <summary>How far down <paramref name="area"/> must move to lie wholly below <paramref name="over"/>.</summary>
    public static float Below(Rect area, Rect over, float gap) => area.YMax - over.Y + gap;

    /// <summary>Whether a cover is on screen now: a label with nothing to say hides nothing.</summary>
    public static bool IsShown(UiWidget cover) =>
        cover.IsAlive() && cover.Object.ActiveInHierarchy && cover is not UiLabel { Text.Length: 0 };

    static List<T> Collected<T>(List<T> list)
    {
        if (_collectedFrame != Clock.Frame)
        {
            _collectedFrame = Clock.Frame;
            HudControls.Collect(_controls);
            HudControls.CollectCovers(_bubbles, _banners);
            CollectPlates();
        }
        return list;
    }

    static void CollectPlates()
    {
        _plates.Clear();
        var panels = DialogManager.ParentNode.Children;
        for (int i = 0; i < panels.Count; i++)
        {
            if (panels[i].Object.Get<CharDialog>() is not { Removed: false } panel || panel.Main.Alpha < SeenAlpha)
                continue;
            // The level badge hangs off the gauge's left end: the two are one thing to keep clear of.
            if (panel.Gauge.Alpha >= SeenAlpha)
            {
                var gauge = panel.Gauge.WorldBounds;
                if (Util.IsActive(panel.Lv) && panel.LvBadge.WorldBounds is var badge)
                    gauge = Rect.FromCorners(Vector2.Min(gauge.Min, badge.Min), Vector2.Max(gauge.Max, badge.Max));
                _plates.Add((panel, gauge));
            }
            if (Util.IsActive(panel.Name) && panel.Name.Alpha >= SeenAlpha)
                _plates.Add((panel, panel.Name.WorldBounds));
        }

        _plateCells.Clear();
        for (int i = 0; i < _plates.Count; i++)
            _plateCells.Add(i, _plates[i].Area);
    }
}
