namespace CinderMarch.Playtest.Shots;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>
/// Finds what the shape of a window spoils: letters drawn with too few pixels to be read, and a text or a control that the
/// window's edge cuts in two.
/// </summary>
public static class ShapeCheck
{
    /// <summary>Fainter than this, a widget is on its way in or out and is not read.</summary>
    const float SeenAlpha = 0.5f;

    /// <summary>In screen pixels: a letter's outline may reach this far past the edge.</summary>
    const float EdgeTolerance = 2;

    public static IEnumerable<string> Faults()
    {
        var screen = Rect.FromCorners(UiRoot.ScreenToWorld(Vector2.Zero), UiRoot.ScreenToWorld(new(Screen.Width, Screen.Height)));
        float tolerance = EdgeTolerance / (UiRoot.PixelsPerUnit * UiRoot.Density);
        var inner = new Rect(screen.X - tolerance, screen.Y - tolerance, screen.Width + 2 * tolerance, screen.Height + 2 * tolerance);
        foreach (var (widget, clip) in UiPointer.VisibleClips())
        {
            if (SeenAlphaOf(widget) < SeenAlpha)
                continue;
            bool control = widget.Object.Get<UiHitArea>() is { Enabled: true };
            if (widget is UiLabel { Text.Length: > 0 } label)
            {
                var area = Within(TextArea(label), clip);
                float pixels = label.Layout.Size * ScaleOf(label) * UiRoot.Density;
                if (pixels < TextLayout.LegiblePixels - 0.5f && screen.Overlaps(area))
                    yield return $"TooSmall ({pixels:0.#} px): {label.Text.ReplaceLineEndings(" ")}";
                if (Cut(area, screen, inner))
                    yield return $"CutByEdge: {label.Text.ReplaceLineEndings(" ")}";
            }
            else if (control && Cut(Within(widget.WorldBounds, clip), screen, inner))
                yield return $"CutByEdge: {widget.Object.Name}";
        }
    }

    /// <summary>The part of an area that its clip lets be seen.</summary>
    static Rect Within(Rect area, Rect? clip) => clip is not { } bounds ? area
        : Rect.FromCorners(Vector2.Max(area.Min, bounds.Min), Vector2.Max(Vector2.Max(area.Min, bounds.Min), Vector2.Min(area.Max, bounds.Max)));

    /// <summary>Whether an area is partly on the screen and partly off it.</summary>
    static bool Cut(Rect area, Rect screen, Rect inner) =>
        area.Width > 0 && area.Height > 0 && screen.Overlaps(area)
        && (area.X < inner.X || area.Y < inner.Y || area.XMax > inner.XMax || area.YMax > inner.YMax);

    /// <summary>How much larger than its virtual size a label is drawn, by the scales of the widgets above it.</summary>
    static float ScaleOf(UiLabel label)
    {
        var own = label.Bounds;
        return own.Height > 0 ? label.WorldBounds.Height * UiRoot.PixelsPerUnit / own.Height : 1;
    }

    /// <summary>Where a label's letters lie in the interface's world.</summary>
    static Rect TextArea(UiLabel label)
    {
        var own = label.Bounds;
        var world = label.WorldBounds;
        if (own.Width <= 0 || own.Height <= 0)
            return world;
        var text = label.TextBounds;
        var scale = new Vector2(world.Width / own.Width, world.Height / own.Height);
        return Rect.FromCorners(world.Min + (text.Min - own.Min) * scale, world.Min + (text.Max - own.Min) * scale);
    }

    static float SeenAlphaOf(UiWidget widget)
    {
        float alpha = 1;
        for (UiWidget? node = widget; node != null; node = node.Parent)
            alpha *= node.Alpha;
        return alpha;
    }
}
