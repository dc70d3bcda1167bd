namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>
/// An opaque bar along the foot of the screen, such as a control panel: what a camera would draw behind it is never seen, so
/// the camera can leave it out (see <c>Camera.Clip</c>).
/// </summary>
internal static class OpaqueBar
{
    /// <summary>Rows above the bar's top that its filtered edge may leave less than opaque.</summary>
    const int EdgeRows = 2;

    /// <summary>
    /// How many rows of pixels, from the top of the screen, lie above the bar, with a row or two to spare for its smoothed
    /// edge; null while the bar is not drawn whole and opaque.
    /// </summary>
    public static int? RowsAbove(UiSprite bar)
    {
        if (!bar.Object.ActiveInHierarchy || bar.Definition?.Texture is not { IsResident: true })
            return null;
        for (UiWidget? widget = bar; widget != null; widget = widget.Parent)
        {
            if (widget.Alpha < 1)
                return null;
        }

        float top = UiRoot.WorldToScreen(new Vector2(0, bar.WorldBounds.YMax)).Y;
        return Screen.Height - (int)MathF.Floor(top) + EdgeRows;
    }

    /// <summary>The clip that leaves out what lies behind the bar: null while it is not drawn whole and opaque.</summary>
    public static RectInt? ClipAbove(UiSprite? bar) =>
        bar != null && RowsAbove(bar) is { } rows && rows < Screen.Height ? new RectInt(0, 0, Screen.Width, rows) : null;
}
