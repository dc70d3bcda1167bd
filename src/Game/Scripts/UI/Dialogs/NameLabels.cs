namespace CinderMarch.Scripts.UI.Dialogs;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;

/// <summary>
/// Keeps the panels over a melee readable. A name that would lie on a more important name, on another unit's gauge, under a
/// speech bubble or a button of the head-up display, or across the screen's edge, fades out until it is clear again, and a
/// gauge that lies on a more important one is dimmed to a bare bar without its name.
/// The commander comes first, then the panels in sight, then names already shown (so that two jostling units do not swap
/// theirs every frame), then the nearer row.
/// </summary>
static class NameLabels
{
    /// <summary>Seconds for a name to fade fully in or out.</summary>
    const float FadeTime = 0.15f;

    /// <summary>Below this a panel counts as gone: it neither shows its name nor hides another's.</summary>
    const float SeenAlpha = 0.05f;

    /// <summary>How much of a gauge shows while it lies behind a more important one.</summary>
    const float BehindAlpha = 0.25f;

    /// <summary>Virtual pixels by which two rectangles may touch and still count as clear.</summary>
    const float Slack = 1;

    /// <summary>
    /// Virtual pixels kept above and below a gauge in front: gauges packed closer than this read as one tower of bars and
    /// discs, so the ones behind are dimmed and every other one stands out.
    /// </summary>
    const float GaugeRoom = 8;

    /// <summary>Virtual pixels kept at either end of a gauge in front, so that bars end to end do not read as one long bar.</summary>
    const float GaugeEndRoom = 10;

    /// <summary>Virtual pixels on a side of a cell of <see cref="_takenCells"/> and <see cref="_frontCells"/>: about a gauge's width.</summary>
    const float Cell = 64;

    static readonly List<Entry> _entries = [];
    static readonly List<Rect> _taken = [];
    static readonly List<Rect> _front = [];

    // A crowded field has hundreds of panels: each looks only at those in the cells it covers, not at all the others.
    static readonly RectBuckets _takenCells = new(Cell);
    static readonly RectBuckets _frontCells = new(Cell);
    static readonly List<int> _near = [];
    static readonly RankOrder _rank = new();
    static int _arrangedFrame = -1;

    [ResetsStatics]
    public static void Reset()
    {
        _arrangedFrame = -1;
        _entries.Clear();
        _taken.Clear();
        _front.Clear();
        _takenCells.Clear();
        _frontCells.Clear();
    }

    /// <summary>Decides every name once a frame, after the panels have followed their units.</summary>
    public static void Arrange()
    {
        if (_arrangedFrame == Clock.Frame)
            return;
        _arrangedFrame = Clock.Frame;

        var layer = DialogManager.ParentNode;
        _entries.Clear();
        _taken.Clear();
        var children = layer.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Object.Get<CharDialog>() is not { Removed: false } panel || !panel.OwnerChar.IsAlive())
                continue;
            panel.UpdatePos();
            bool seen = panel.Main.Alpha >= SeenAlpha;
            int gauge = seen ? _taken.Count : -1;
            if (seen)
                _taken.Add(GaugeBounds(panel, layer));
            _entries.Add(new Entry(panel, i, gauge, panel.Trans.Position.Y));
        }
        AddBubbles(layer);
        AddControls(layer);
        var screen = ScreenIn(layer);
        _takenCells.Clear();
        for (int i = 0; i < _taken.Count; i++)
            _takenCells.Add(i, _taken[i]);

        _entries.Sort(_rank);
        float step = Clock.Delta / FadeTime;
        _front.Clear();
        _frontCells.Clear();
        foreach (var entry in CollectionsMarshal.AsSpan(_entries))
        {
            var panel = entry.Panel;
            bool behind = entry.Seen && IsBehind(_taken[entry.Gauge]);
            if (entry.Seen && !behind)
            {
                _frontCells.Add(_front.Count, WithRoom(_taken[entry.Gauge]));
                _front.Add(WithRoom(_taken[entry.Gauge]));
            }
            float shade = behind ? BehindAlpha : 1;
            panel.Gauge.Alpha = entry.Seen ? MoveTowards(panel.Gauge.Alpha, shade, step) : shade;
            // Behind another, a gauge is only a slim dim bar: its disc and end pieces would stack into a column with the
            // ones in front. Fading them leaves the bounds alone, so the gauge does not flicker between in front and behind.
            float trim = behind ? 0 : 1;
            panel.Lv.Alpha = entry.Seen ? MoveTowards(panel.Lv.Alpha, trim, step) : trim;
            panel.AccL.Alpha = panel.AccR.Alpha = panel.Lv.Alpha;
            if (!Util.IsActive(panel.Name))
                continue;

            var name = panel.Name.BoundsIn(layer);
            // A name over a dimmed bar would name the bar in front of it.
            bool clear = !behind && Within(name, screen) && IsClear(name, entry.Gauge);
            panel.NameClear = clear;
            float target = clear ? 1 : 0;
            // An unseen panel shows its name at once when it comes back, rather than fading it while the gauge fades in.
            panel.Name.Alpha = entry.Seen ? MoveTowards(panel.Name.Alpha, target, step) : target;
            if (clear && entry.Seen)
            {
                _takenCells.Add(_taken.Count, name);
                _taken.Add(name);
            }
        }
    }

    /// <summary>A speech bubble draws over the panels: a name beneath one would be cut, so it gives way as to a name in front.</summary>
    static void AddBubbles(Transform layer)
    {
        var children = layer.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Object.Get<MsgDialog>() is { Removed: false } bubble && HudControls.ShownAlpha(bubble.Sprite) >= SeenAlpha)
                _taken.Add(bubble.Sprite.BoundsIn(layer));
        }
    }

    /// <summary>The head-up display's buttons and their captions draw over the panels too, and a name gives way to them.</summary>
    static void AddControls(Transform layer)
    {
        foreach (var control in FieldCovers.Controls)
        {
            if (FieldCovers.IsShown(control) && HudControls.ShownAlpha(control) >= SeenAlpha)
                _taken.Add(InLayer(control.WorldBounds, layer));
        }
    }

    /// <summary>The screen in the panels' own space, where a name that its edge would cut gives way.</summary>
    static Rect ScreenIn(Transform layer) => InLayer(
        Rect.FromCorners(UiRoot.ScreenToWorld(Vector2.Zero), UiRoot.ScreenToWorld(new Vector2(Screen.Width, Screen.Height))), layer);

    /// <summary>An area of the interface's world in the panels' own space.</summary>
    static Rect InLayer(Rect world, Transform layer)
    {
        var low = layer.ToLocal(new Vector3(world.Min, 0)).XY();
        var high = layer.ToLocal(new Vector3(world.Max, 0)).XY();
        return Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    static bool Within(Rect name, Rect screen) =>
        name.X >= screen.X && name.Y >= screen.Y && name.XMax <= screen.XMax && name.YMax <= screen.YMax;

    /// <param name="own">Where in <see cref="_taken"/> the name's own gauge lies, which it may touch; -1 for nowhere.</param>
    static bool IsClear(Rect name, int own)
    {
        var inner = new Rect(name.X + Slack, name.Y + Slack, name.Width - 2 * Slack, name.Height - 2 * Slack);
        _near.Clear();
        _takenCells.Near(inner, _near);
        foreach (int i in CollectionsMarshal.AsSpan(_near))
        {
            if (i != own && inner.Overlaps(_taken[i]))
                return false;
        }
        return true;
    }

    /// <summary>Whether a gauge lies on one in front, with the room kept around that one.</summary>
    static bool IsBehind(Rect gauge)
    {
        _near.Clear();
        _frontCells.Near(gauge, _near);
        foreach (int i in CollectionsMarshal.AsSpan(_near))
        {
            if (gauge.Overlaps(_front[i]))
                return true;
        }
        return false;
    }

    /// <summary>The bar with its level badge, which hangs off its left end.</summary>
    static Rect GaugeBounds(CharDialog panel, Transform layer)
    {
        var bar = panel.Gauge.BoundsIn(layer);
        if (!Util.IsActive(panel.Lv))
            return bar;
        var badge = panel.LvBadge.BoundsIn(layer);
        return Rect.FromCorners(Vector2.Min(bar.Min, badge.Min), Vector2.Max(bar.Max, badge.Max));
    }

    static Rect WithRoom(Rect gauge) =>
        new(gauge.X - GaugeEndRoom, gauge.Y - GaugeRoom, gauge.Width + 2 * GaugeEndRoom, gauge.Height + 2 * GaugeRoom);

    static float MoveTowards(float from, float to, float step) =>
        from < to ? Math.Min(from + step, to) : Math.Max(from - step, to);

    /// <param name="Gauge">Where in <see cref="_taken"/> the panel's gauge lies; -1 while the panel is out of sight.</param>
    readonly record struct Entry(CharDialog Panel, int Sibling, int Gauge, float Height)
    {
        public bool Seen => Gauge >= 0;
    }

    sealed class RankOrder : IComparer<Entry>
    {
        public int Compare(Entry a, Entry b)
        {
            bool aMain = a.Panel.OwnerChar.CharType == eCharType.Main, bMain = b.Panel.OwnerChar.CharType == eCharType.Main;
            if (aMain != bMain)
                return aMain ? -1 : 1;
            if (a.Seen != b.Seen)
                return a.Seen ? -1 : 1;
            if (a.Panel.NameClear != b.Panel.NameClear)
                return a.Panel.NameClear ? -1 : 1;
            // Lower on the screen is the nearer row.
            int byHeight = a.Height.CompareTo(b.Height);
            return byHeight != 0 ? byHeight : a.Sibling.CompareTo(b.Sibling);
        }
    }
}
