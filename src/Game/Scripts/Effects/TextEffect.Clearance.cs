namespace CinderMarch.Scripts.Effects;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.UI;

// Floating texts keep clear: of one another, since a new one that would lie on another is stacked above it; of the panels
// over the units, above which a text that hovers is raised; and of the buttons of the head-up display, since a text that
// would pass under one is pushed down below it.
internal sealed partial class TextEffect
{
    /// <summary>The most texts that one is stacked above; a greater knot is left to fade.</summary>
    const int MostStacked = 4;

    /// <summary>World units between two stacked texts.</summary>
    const float StackGap = 0.02f;

    /// <summary>World units between two texts side by side: about a space, so that they read as two and not as one line.</summary>
    const float AsideGap = 0.1f;

    /// <summary>Below this a text has faded too far to be in the way.</summary>
    const float SeenAlpha = 0.05f;

    /// <summary>Frames between two looks at where the head-up display's buttons are.</summary>
    const int ControlCheckFrames = 30;

    /// <summary>Virtual pixels kept between a floating text and a button above it.</summary>
    const float ControlGap = 4;

    /// <summary>Interface units on a side of a cell of <see cref="_controlCells"/>: about a button's width.</summary>
    const float ControlCell = 64;

    static readonly List<UiWidget> _controls = [];
    static readonly List<Rect> _controlAreas = [];
    static readonly RectBuckets _controlCells = new(ControlCell);
    static int _controlAreasFrame = -1;

    /// <summary>The share of an overlap by which two falling texts draw apart in a frame, so that they part smoothly.</summary>
    const float PartingRate = 0.6f;

    /// <summary>World units of overlap that a falling text clears at once, so that it does not creep on a hair's breadth away.</summary>
    const float LeastParting = 0.03f;

    /// <summary>World units by which the text was raised above others when it was made.</summary>
    float _raised;

    /// <summary>World units by which a falling text has drawn aside from others that its fall crossed.</summary>
    float _drift;

    /// <summary>The height at which a rising text comes to rest, in world units; not a number until it starts to rise.</summary>
    float _restY = float.NaN;

    /// <summary>
    /// How far the text was last drawn from where its motion put it: each frame the motion places it afresh, and only then is
    /// it moved clear of what covers it, so another text looking for room must look where it is seen.
    /// </summary>
    Vector3 _drawnShift;

    /// <summary>Set while the text moves itself clear, which its shift records, so that it is not sorted afresh for it.</summary>
    bool _drawing;

    /// <summary>Whether a cover pushed the text when it was last drawn.</summary>
    bool _pushed;

    /// <summary>Frames between two looks for texts beside one that a cover keeps pushing.</summary>
    const int PushedLookFrames = 4;

    /// <summary>Whether the text has been drawn since it was told.</summary>
    bool _seen;

    /// <summary>Whether the text still stands where it was last drawn, shift and all, no motion having placed it since.</summary>
    bool _shiftShown;

    /// <summary>Where the text was last drawn, to tell a fall that set it afresh from one that has ended.</summary>
    Vector3 _driftedTo;
    static int _controlsFrame = -ControlCheckFrames;

    [ResetsStatics]
    static void ResetControls()
    {
        _controlsFrame = -ControlCheckFrames;
        _controls.Clear();
        _controlAreasFrame = -1;
        _controlAreas.Clear();
        _controlCells.Clear();
    }

    protected override void LateUpdate()
    {
        if (Label.Text.Length == 0)
            return;
        if (Object.Layer == LayerUtil.QTE)
        {
            KeepApartInDuel();
            return;
        }
        if (Object.Layer != LayerUtil.Effect || !UIWindowManager.IsValid)
            return;
        BeginDrawing();
        var placed = Trans.Position;
        _drawing = true;
        KeepDrift();
        if (Style == eStyle.FallingDown)
        {
            DrawAside();
            var (world, area) = Areas();
            DrawAsideOfPanels(world, area);
        }

        // Pushed down under a button, a falling number may land on another: it parts from it there.
        bool dropped = DropBelowControls();
        if (dropped && Style == eStyle.FallingDown)
            DrawAside();
        bool pushed = StayClearOfCovers() || dropped;
        // Only a text that a cover pushes may be sent onto another: the rest keep the room that they were given when they
        // were told, and a falling number that crosses one draws aside of it itself. One that stays pushed looks again now
        // and then, and keeps the step that it took meanwhile.
        if (pushed && Style == eStyle.Up && (!_pushed || (Clock.Frame + _madeAt) % PushedLookFrames == 0))
            StepAsideOfTexts();
        _pushed = pushed;
        Drawn(placed);
    }

    /// <summary>
    /// Moves the text down below every button of the head-up display that it would lie under; true if it moved. A new text
    /// does this before it is first drawn, as it may be told after this frame's late updates.
    /// </summary>
    bool DropBelowControls()
    {
        if (Label.Text.Length == 0 || Object.Layer != LayerUtil.Effect || !UIWindowManager.IsValid)
            return false;
        if (Clock.Frame - _controlsFrame >= ControlCheckFrames)
            FindControls();
        FindControlAreas();

        var (world, area) = Areas();
        float drop = 0;
        _found.Clear();
        _controlCells.Near(area, _found);
        foreach (int i in _found)
        {
            var button = _controlAreas[i];
            if (button.Overlaps(area))
                drop = MathF.Max(drop, area.YMax - button.Y + ControlGap * (area.Height / MathF.Max(1, Label.Layout.Height)));
        }

        if (drop <= 0)
            return false;

        // From the interface's space back to the battlefield's, by the text's own height in both.
        float worldPerUi = world.Height / MathF.Max(area.Height, 1e-4f);
        Trans.Position -= new Vector3(0, drop * worldPerUi, 0);
        return true;
    }

    /// <summary>A text that its motion placed afresh goes back as far aside as it had drawn.</summary>
    void KeepDrift()
    {
        if (Trans.Position != _driftedTo)
            Trans.Position += Vector3.UnitX * _drift;
    }

    /// <summary>
    /// Keeps how far the text was drawn from where its motion put it, by which its sorting saw it. Only one that drew
    /// further aside than it did last frame, as two numbers part, is sorted again for the searches later in the frame.
    /// </summary>
    void Drawn(Vector3 placed)
    {
        var shift = Trans.Position - placed;
        _driftedTo = Trans.Position;
        (_drawing, _shiftShown, _seen) = (false, true, true);
        if (shift == _drawnShift)
            return;
        _drawnShift = shift;
        Stir();
    }

    /// <summary>
    /// A duel tells the blow and the word of the one who answered it at once, a hand's breadth apart: the falling number goes
    /// round the word, as it would round another number on the field. No panel or button lies over a duel.
    /// </summary>
    void KeepApartInDuel()
    {
        if (Style != eStyle.FallingDown)
            return;
        BeginDrawing();
        var placed = Trans.Position;
        _drawing = true;
        KeepDrift();
        DrawAside();
        Drawn(placed);
    }

    /// <summary>
    /// Numbers fall from over one unit past the feet of another, as the towers of a fence or the rows of a melee stand one
    /// above the other; a number whose fall crosses another's draws aside from it, and both stay readable.
    /// </summary>
    void DrawAside()
    {
        // Numbers side by side keep a space between them: "800" against "485" would read as one number.
        if (Trans.Parent is { } parent && CoveredText(parent, AsideGap) is { } text)
        {
            Rect mine = WorldArea(), other = text.SeenArea();
            // Two that fell as one part by which was made first, so that they never push the same way.
            bool right = mine.Center.X != other.Center.X
                ? mine.Center.X > other.Center.X
                : text._madeAt < _madeAt;
            float apart = right ? other.XMax - mine.X + AsideGap : other.X - mine.XMax - AsideGap;
            // One that is told onto another is drawn clear of it from the first: only two that come together part smoothly.
            float step = _seen ? Parting(apart) : apart + MathF.CopySign(StackGap, apart);
            _drift += step;
            Trans.Position += Vector3.UnitX * step;
        }
    }

    /// <summary>
    /// A number that falls onto a gauge or a name draws aside from it too: a tower's gauges stand on the tower itself, right
    /// where the blows that it takes are told. It goes to the nearer side that is clear of every panel; wedged between two
    /// panels with no room on either side, it drops below them instead, as it falls towards the feet anyway.
    /// </summary>
    void DrawAsideOfPanels(Rect world, Rect area)
    {
        float left = 0, right = 0, below = 0;
        bool covers = false;
        _found.Clear();
        FieldCovers.PlatesNear(area, _found);
        foreach (int i in _found)
        {
            var panel = FieldCovers.Plates[i].Area;
            if (!panel.Overlaps(area))
                continue;
            covers = true;
            left = MathF.Min(left, panel.X - area.XMax);
            right = MathF.Max(right, panel.XMax - area.X);
            below = MathF.Max(below, area.YMax - panel.Y);
        }
        if (!covers)
            return;

        float worldPerUi = world.Width / MathF.Max(area.Width, 1e-4f);
        // The nearer side first: the other is looked at only if the nearer is taken.
        bool leftFirst = -left < right;
        float near = leftFirst ? left : right, far = leftFirst ? right : left;
        float? apart = Clear(near) ? near : Clear(far) ? far : null;
        if (apart is { } aside)
        {
            float step = Parting(aside * worldPerUi);
            _drift += step;
            Trans.Position += Vector3.UnitX * step;
        }
        else
            DropUnderPanels(below, area, worldPerUi);

        bool Clear(float shift) => ClearOfPanels(area with { X = area.X + shift }) && ClearOfTexts(world, shift * worldPerUi);
    }

    /// <summary>
    /// Drops a number wedged between panels below them, by <paramref name="below"/> interface units. Numbers that fell to
    /// different heights would meet on one line there, and a tower's gauges stand one above the other, so it drops on
    /// below any number or gauge that it then lies on: this is where the rest of its fall takes it anyway.
    /// </summary>
    void DropUnderPanels(float below, Rect area, float worldPerUi)
    {
        float gap = ControlGap * (area.Height / MathF.Max(1, Label.Layout.Height));
        Trans.Position -= Vector3.UnitY * ((below + gap) * worldPerUi);
        if (Trans.Parent is not { } parent)
            return;
        for (int dropped = 0; dropped < MostStacked; dropped++)
        {
            var (mine, seen) = Areas();
            if (CoveredText(parent, AsideGap) is { } other)
                Trans.Position -= Vector3.UnitY * (mine.YMax - other.SeenArea().Y + StackGap);
            else if (PanelOver(seen) is { } panel)
                Trans.Position -= Vector3.UnitY * ((seen.YMax - panel.Y + gap) * worldPerUi);
            else
                return;
        }
    }

    /// <summary>A panel that <paramref name="area"/>, in the interface's space, lies on, if any.</summary>
    static Rect? PanelOver(Rect area)
    {
        _found.Clear();
        FieldCovers.PlatesNear(area, _found);
        foreach (int i in _found)
        {
            if (FieldCovers.Plates[i].Area.Overlaps(area))
                return FieldCovers.Plates[i].Area;
        }
        return null;
    }

    /// <summary>
    /// Whether the text, moved by <paramref name="shift"/> world units, would keep a space from every text beside it: a
    /// number that drew aside of a gauge onto another would run into it, "800" and "485" reading as "800485".
    /// </summary>
    bool ClearOfTexts(Rect world, float shift) => Trans.Parent is not { } parent
        || FirstCovered(parent, world with { X = world.X + shift - AsideGap, Width = world.Width + 2 * AsideGap }) is null;

    static bool ClearOfPanels(Rect area) => PanelOver(area) is null;

    /// <summary>
    /// World units to move aside this frame, of <paramref name="apart"/> that would clear the overlap. The last stretch, about a
    /// space, is cleared at once: two numbers closer than that read as one, so they are never left to creep apart.
    /// </summary>
    static float Parting(float apart)
    {
        float gap = MathF.CopySign(StackGap, apart);
        return MathF.Abs(apart) <= AsideGap + LeastParting ? apart + gap : apart * PartingRate;
    }

    /// <summary>Where the buttons in sight lie this frame, in the interface's space.</summary>
    static void FindControlAreas()
    {
        if (_controlAreasFrame == Clock.Frame)
            return;
        _controlAreasFrame = Clock.Frame;
        _controlAreas.Clear();
        _controlCells.Clear();
        foreach (var control in _controls)
        {
            if (!control.IsAlive() || !control.Object.ActiveInHierarchy || control.Alpha <= 0 || control is UiLabel { Text.Length: 0 })
                continue;
            _controlCells.Add(_controlAreas.Count, control.WorldBounds);
            _controlAreas.Add(control.WorldBounds);
        }
    }

    static void FindControls()
    {
        _controlsFrame = Clock.Frame;
        HudControls.Collect(_controls);
    }

    /// <summary>
    /// Raises a new text above every text beside it that it would cover. A rising text whose room above runs into a banner or
    /// a button of the head-up display, which would only push it back down onto the others, steps aside from them instead,
    /// at the height where it was told.
    /// </summary>
    void MakeRoom()
    {
        if (Trans.Parent is not { } parent || Label.Text.Length == 0)
            return;

        // Its own sorting is of no use to its search: it is sorted once, where it comes to be told.
        _drawing = true;
        var start = Trans.Position;
        for (int stacked = 0; stacked < MostStacked; stacked++)
        {
            if ((CoveredOnTheWay(parent)?.YMax ?? CoveredPanelTop()) is not { } top)
                break;
            float half = WorldArea().Height / 2;
            Trans.Position = Trans.Position with { Y = top + half + StackGap };
        }

        if (Style == eStyle.Up && Trans.Position != start && UnderCover(Way(WorldArea(), RiseLeft)))
        {
            Trans.Position = start;
            for (int stacked = 0; stacked < MostStacked && CoveredOnTheWay(parent) is { } other; stacked++)
            {
                var mine = WorldArea();
                float apart = mine.Center.X >= other.Center.X ? other.XMax - mine.X + AsideGap : other.X - mine.XMax - AsideGap;
                Trans.Position += Vector3.UnitX * apart;
            }
        }
        _raised += Trans.Position.Y - start.Y;
        _drawing = false;
        Stir();
    }

    /// <summary>Whether a stretch of the battlefield lies under a banner or a button of the head-up display.</summary>
    static bool UnderCover(Rect world)
    {
        var low = Util.WorldToScreenPoint(new Vector3(world.Min, 0)).XY();
        var high = Util.WorldToScreenPoint(new Vector3(world.Max, 0)).XY();
        var area = Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high));
        FindCoverAreas();
        foreach (var banner in _bannerAreas)
        {
            if (banner.Overlaps(area))
                return true;
        }
        if (Clock.Frame - _controlsFrame >= ControlCheckFrames)
            FindControls();
        FindControlAreas();
        _found.Clear();
        _controlCells.Near(area, _found);
        foreach (int i in _found)
        {
            if (_controlAreas[i].Overlaps(area))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A rising text hovers over the heads for more than a second, so it must not hide a unit's name or gauge: this is the
    /// top, in world units, of a panel in sight that it would cover, if any. A falling number is gone too soon to matter.
    /// </summary>
    float? CoveredPanelTop()
    {
        if (Style != eStyle.Up || Object.Layer != LayerUtil.Effect || !UIWindowManager.IsValid)
            return null;

        // The whole way that the text will rise must be clear, not only where it starts.
        var start = WorldArea();
        var world = new Rect(start.X, start.Y, start.Width, start.Height + Rise);
        var low = Util.WorldToScreenPoint(new Vector3(world.Min, 0)).XY();
        var high = Util.WorldToScreenPoint(new Vector3(world.Max, 0)).XY();
        var area = Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high));
        float? top = null;
        _found.Clear();
        FieldCovers.PlatesNear(area, _found);
        foreach (int i in _found)
        {
            var panel = FieldCovers.Plates[i].Area;
            if (panel.Overlaps(area))
                top = MathF.Max(top ?? panel.YMax, panel.YMax);
        }

        if (top is not { } panelTop)
            return null;
        // From the interface's space back to the battlefield's, by the height of the way in both.
        float worldPerUi = world.Height / MathF.Max(area.Height, 1e-4f);
        return world.Min.Y + (panelTop - area.Y) * worldPerUi;
    }

    /// <summary>
    /// The highest text beside this one that the two would meet on their way, if any, in world units and over the whole of
    /// its way. Rising texts are measured over the whole of their rise: a bleeding tick told just after the experience of a
    /// kill starts clear below it, then rises into it as both climb.
    /// </summary>
    Rect? CoveredOnTheWay(Transform parent) => HighestMetOnTheWay(parent, Way(WorldArea(), RiseLeft));

    /// <summary>World units that a rising text has still to climb; nothing for the other motions.</summary>
    float RiseLeft => Style != eStyle.Up ? 0 : float.IsNaN(_restY) ? Rise : MathF.Max(0, _restY - Trans.Position.Y);

    static Rect Way(Rect area, float rise) => area with { Height = area.Height + rise };

    /// <summary>A text beside this one that this one would cover, or come nearer to than <paramref name="aside"/>, if any.</summary>
    TextEffect? CoveredText(Transform parent, float aside = 0)
    {
        var within = WorldArea();
        return FirstCovered(parent, within with { X = within.X - aside, Width = within.Width + 2 * aside });
    }

    /// <summary>
    /// Where the text is seen, in world units: a text that its motion placed since it was last drawn is seen as far from
    /// there as it was drawn then.
    /// </summary>
    Rect SeenArea()
    {
        var area = WorldArea();
        return _shiftShown ? area : area with { X = area.X + _drawnShift.X, Y = area.Y + _drawnShift.Y };
    }

    /// <summary>Where the text lies on the battlefield, in world units.</summary>
    internal Rect WorldArea()
    {
        var half = new Vector3(Label.Layout.Width, Label.Layout.Height, 0) * SpriteDefinition.UnitsPerPixel / 2;
        var low = Label.Transform.ToWorld(-half).XY();
        var high = Label.Transform.ToWorld(half).XY();
        return Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high));
    }
}
