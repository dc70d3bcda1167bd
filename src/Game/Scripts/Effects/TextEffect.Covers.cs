namespace CinderMarch.Scripts.Effects;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.UI;

// Speech bubbles and battle banners draw over the battlefield: a floating text that passed beneath one would be cut, so it
// keeps clear of them as the field's other words do.
internal sealed partial class TextEffect
{
    /// <summary>Virtual pixels kept between a floating text and a bubble or banner.</summary>
    const float CoverGap = 4;

    // Where the bubbles and banners lie, in the interface's space, taken once a frame for the couple of thousand texts of a
    // crowded field, as the covers themselves are gathered once a frame.
    static readonly List<Rect> _bubbleAreas = [];
    static readonly List<Rect> _bannerAreas = [];
    static int _coverAreasFrame = -1;

    [ResetsStatics]
    static void ResetCoverAreas()
    {
        _coverAreasFrame = -1;
        _bubbleAreas.Clear();
        _bannerAreas.Clear();
    }

    /// <summary>Moves the text out from under every bubble and banner that it would pass beneath this frame; true if it moved.</summary>
    bool StayClearOfCovers()
    {
        FindCoverAreas();
        if (_bubbleAreas.Count == 0 && _bannerAreas.Count == 0)
            return false;

        bool moved = false;
        var (world, area) = Areas();
        foreach (var over in _bubbleAreas)
        {
            if (!over.Overlaps(area))
                continue;
            float gap = CoverGap * (area.Height / MathF.Max(1, Label.Layout.Height));
            float apart = FieldCovers.Aside(area, over, gap);
            Trans.Position += Vector3.UnitX * (apart * world.Width / MathF.Max(area.Width, 1e-4f));
            PassTextsAside(MathF.Sign(apart));
            (world, area) = Areas();
            moved = true;
        }

        foreach (var over in _bannerAreas)
        {
            if (!over.Overlaps(area))
                continue;
            float gap = CoverGap * (area.Height / MathF.Max(1, Label.Layout.Height));
            float drop = FieldCovers.Below(area, over, gap);
            Trans.Position -= Vector3.UnitY * (drop * world.Height / MathF.Max(area.Height, 1e-4f));
            (world, area) = Areas();
            moved = true;
        }
        return moved;
    }

    /// <summary>
    /// Two texts over neighbours that one bubble sends the same way would land on one another: the one that steps aside
    /// goes on past any text already there, in the same direction.
    /// </summary>
    void PassTextsAside(float direction)
    {
        if (direction == 0 || Trans.Parent is not { } parent)
            return;
        for (int passed = 0; passed < MostStacked && CoveredText(parent) is { } other; passed++)
        {
            Rect mine = WorldArea(), there = other.SeenArea();
            float apart = direction > 0 ? there.XMax - mine.X + AsideGap : there.X - mine.XMax - AsideGap;
            Trans.Position += Vector3.UnitX * apart;
        }
    }

    /// <summary>
    /// A rising text that the covers pushed back onto another steps aside from it: the two hover side by side rather than
    /// one on the other. Two on one spot part by which was made first.
    /// </summary>
    void StepAsideOfTexts()
    {
        if (Trans.Parent is not { } parent || CoveredText(parent) is not { } other)
            return;
        Rect mine = WorldArea(), there = other.SeenArea();
        bool right = mine.Center.X != there.Center.X ? mine.Center.X > there.Center.X : other._madeAt < _madeAt;
        float from = Trans.Position.X;
        PassTextsAside(right ? 1 : -1);
        _drift += Trans.Position.X - from;
    }

    static void FindCoverAreas()
    {
        if (_coverAreasFrame == Clock.Frame)
            return;
        _coverAreasFrame = Clock.Frame;
        _bubbleAreas.Clear();
        _bannerAreas.Clear();
        foreach (var bubble in FieldCovers.Bubbles)
            _bubbleAreas.Add(bubble.WorldBounds);
        foreach (var banner in FieldCovers.Banners)
            _bannerAreas.Add(banner.WorldBounds);
    }

    /// <summary>Where the text lies, on the battlefield and in the interface's space.</summary>
    (Rect World, Rect Area) Areas()
    {
        var world = WorldArea();
        var low = Util.WorldToScreenPoint(new Vector3(world.Min, 0)).XY();
        var high = Util.WorldToScreenPoint(new Vector3(world.Max, 0)).XY();
        return (world, Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high)));
    }
}
