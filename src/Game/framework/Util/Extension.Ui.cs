namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI;

internal static partial class Extension
{
    public static void SetXPos(this Transform t, float x) => t.Position = t.Position with { X = x };

    public static void SetYPos(this Transform t, float y) => t.Position = t.Position with { Y = y };

    public static void SetXLocalPos(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetYLocalPos(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    public static string Reverse(this string text) => string.Create(text.Length, text, static (reversed, source) =>
    {
        source.CopyTo(reversed);
        reversed.Reverse();
    });

    public static void SetAlpha(this LineRenderer line, float a) =>
        (line.StartColor, line.EndColor) = (line.StartColor.WithAlpha(a), line.EndColor.WithAlpha(a));

    public static void SetWidth(this LineRenderer line, float w) => line.Width = w;

    public static Color ChangeAlpha(this Color c, float a) => c.WithAlpha(a);

    /// <summary>The first toggle that is on; 0 when none is.</summary>
    public static int SelectedIndex(this UIButtonToggle[] toggles) =>
        Math.Max(0, Array.FindIndex(toggles, toggle => toggle.value));

    public static void SetSize(this UiWidget widget, (int X, int Y) size) => widget.SetSize(size.X, size.Y);

    public static UiPanel SetHeight(this UiPanel panel, float h)
    {
        var centre = panel.Bounds.Center;
        panel.Height = (int)MathF.Round(h);
        panel.ClipOffset += centre - panel.Bounds.Center;
        return panel;
    }

    /// <summary>The room that a scroll view needs to show all its content.</summary>
    public static Vector2 GetSize(this UiScrollView view) => view.ContentBounds.Size + 2 * view.ClipSoftness;
}
