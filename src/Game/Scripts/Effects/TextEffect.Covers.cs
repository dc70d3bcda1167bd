namespace CinderMarch.Scripts.Effects;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.UI;

// Speech bubbles and battle banners draw over the battlefield: a floating text that passed beneath one would be cut. A text
// steps aside from a bubble, which stands beside a head with room on its other side, and drops below a banner, which spans
// the field.
public sealed partial class TextEffect
{
    /// <summary>Virtual pixels kept between a floating text and a bubble or banner.</summary>
    const float CoverGap = 4;

    static readonly List<UiWidget> _bubbles = [];
    static readonly List<UiWidget> _banners = [];
    static int _coversFrame = -1;

    [ResetsStatics]
    static void ResetCovers()
    {
        _coversFrame = -1;
        _bubbles.Clear();
        _banners.Clear();
    }

    /// <summary>Moves the text out from under every bubble and banner that it would pass beneath this frame.</summary>
    void StayClearOfCovers()
    {
        if (_coversFrame != Clock.Frame)
        {
            _coversFrame = Clock.Frame;
            HudControls.CollectCovers(_bubbles, _banners);
        }

        foreach (var bubble in _bubbles)
        {
            var (world, area) = Areas();
            var over = bubble.WorldBounds;
            if (!over.Overlaps(area))
                continue;
            float gap = CoverGap * (area.Height / MathF.Max(1, Label.Layout.Height));
            float apart = area.Center.X >= over.Center.X ? over.XMax - area.X + gap : over.X - area.XMax - gap;
            Trans.Position += Vector3.UnitX * (apart * world.Width / MathF.Max(area.Width, 1e-4f));
        }

        foreach (var banner in _banners)
        {
            var (world, area) = Areas();
            var over = banner.WorldBounds;
            if (!over.Overlaps(area))
                continue;
            float gap = CoverGap * (area.Height / MathF.Max(1, Label.Layout.Height));
            float drop = area.YMax - over.Y + gap;
            Trans.Position -= Vector3.UnitY * (drop * world.Height / MathF.Max(area.Height, 1e-4f));
        }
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
