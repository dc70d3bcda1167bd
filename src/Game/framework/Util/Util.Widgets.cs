/*
 * Adjusts engine widgets: colour and alpha, label layout, tables, sprite size and grey. The
 * methods keep no state of their own and write straight to the widget. Label layout goes through
 * UpdateResizeFreelyLabel, where order matters because it reads back measures that depend on the
 * settings just written. The sprite methods that fit a side share ScaleToWidth and ScaleToHeight,
 * which derive the other side from the current proportions.
 */
namespace CinderMarch.framework.Util;

using System.Diagnostics.CodeAnalysis;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI;

internal static partial class Util
{
    /// <summary>The room, in lines, in which a flexible label first lays out its text.</summary>
    const int FlexibleLabelLines = 5;

    /// <summary>The object's own flag, whatever its parents'.</summary>
    public static bool IsActive([NotNullWhen(true)] SceneObject? go) => go.IsAlive() && go.Active;

    /// <summary>
    /// Asks about the object, not the component: a disabled component on an active object still
    /// counts as active.
    /// </summary>
    public static bool IsActive([NotNullWhen(true)] Component? com) => com.IsAlive() && com.Object.Active;

    public static void SetEnable(IEnumerable<Component> components, bool enabled)
    {
        foreach (var component in components)
            component.Enabled = enabled;
    }

    public static void SetColor(UiWidget widget, Color c, bool child = false)
    {
        widget.Color = c;
        // Inactive widgets below keep their colour, and show the old one if they are switched on
        // later.
        if (child)
            widget.Object.GetAllInChildren<UiWidget>(includeInactive: false).ForEach(each => each.Color = c);
    }

    public static void SetColor(LineRenderer line, Color c) => line.StartColor = line.EndColor = c;

    public static void SetAlpha(UiWidget? widget, float a) => widget?.Alpha = a;

    public static void SetAlpha(TextRenderer text, float a) => text.Color = text.Color.WithAlpha(a);

    public static Color ChangeAlpha(Color c, float a) => c.WithAlpha(a);

    /// <summary>From channels that run to 255.</summary>
    public static Color ConvertColor(float r, float g, float b, float a) => new(r / 255, g / 255, b / 255, a / 255);

    public static void SetUIButtonColor(UiButton? button, Color c)
    {
        // The four states get one colour, so the button no longer changes colour when hovered,
        // pressed or disabled.
        if (button.IsAlive())
            button.NormalColor = button.HoverColor = button.PressedColor = button.DisabledColor = c;
    }

    /// <summary>
    /// A missing label counts as one line, so a height worked out from the result does not collapse
    /// to zero.
    /// </summary>
    public static int GetLabelLine(UiLabel? label) => label.IsAlive() ? label.LineCount : 1;

    /// <summary>Lets a label hug its text up to a width; from there on the text wraps or shrinks.</summary>
    public static void UpdateResizeFreelyLabel(UiLabel? label, int width, bool flexibleHeight)
    {
        if (!label.IsAlive())
            return;
        // The label must resize freely first, so that the width read next is that of its text and
        // not one left by an earlier call. A label narrower than the limit stays in this mode.
        label.Overflow = LabelOverflow.ResizeFreely;
        if (label.Width < width)
            return;

        (label.Overflow, label.Width) = (LabelOverflow.ShrinkContent, width);
        if (!flexibleHeight)
            return;
        // The label needs room to wrap before its lines can be counted. At font size 20 it first
        // gets a height of 100; if the text then takes three lines, the next statement cuts that
        // to 60.
        label.Height = FlexibleLabelLines * label.FontSize;
        label.Height = GetLabelLine(label) * label.FontSize;
    }

    public static void SetResizeFreelyLabel(UiLabel? label, string? text, int width, bool flexibleHeight)
    {
        // The text goes in first, because the update measures it.
        label?.Text = text;
        UpdateResizeFreelyLabel(label, width, flexibleHeight);
    }

    /// <summary>
    /// An argument typed as UiLabel binds here and refreshes only the component on its own object;
    /// the overload below searches the children too.
    /// </summary>
    public static void UpdateFlexibleLabel(UiLabel label) => label.Object.Get<UIFlexibleLabel>()?.UpdateText();

    public static void UpdateFlexibleLabel(Component com) =>
        com.Object.GetAllInChildren<UIFlexibleLabel>(includeInactive: false).ForEach(static label => label.UpdateText());

    public static void RepositionAllTable(Component com, bool nextUpdate)
    {
        foreach (var table in com.Object.GetAllInChildren<UiTable>())
        {
            if (nextUpdate)
                table.RepositionLater();
            else
                table.Reposition();
        }
    }

    /// <summary>Whether this toggle is reporting, right now, that it was switched on.</summary>
    public static bool IsChecked(UiToggle toggle) => UiToggle.Current == toggle && toggle.Value;

    /// <summary>
    /// Climbs past panels to the first widget of another kind and gives its depth. A sprite of
    /// depth 5 above a panel of depth 2 gives 5; with nothing but panels on the way up, the nearest
    /// panel's depth counts, and with no widget the answer is 0.
    /// </summary>
    public static int GetUIParentDepth(Transform t)
    {
        var nearest = t.Object.GetInParent<UiWidget>();
        var widget = nearest;
        while (widget is UiPanel)
            widget = widget.Parent;
        return (widget ?? nearest)?.Depth ?? 0;
    }

    /// <summary>Shrinks a sprite until it fits a box, keeping its proportions.</summary>
    public static void SetSpriteSize(UiSprite? sprite, int maxWidth, int maxHeight)
    {
        if (!sprite.IsAlive())
            return;
        if (maxWidth < sprite.Width)
            ScaleToWidth(sprite, maxWidth);
        // Reads the height that the first step may already have reduced. For a box of 100 by 40, a
        // sprite of 200 by 100 first becomes 100 by 50, then 80 by 40. One that already fits is
        // left alone.
        if (maxHeight < sprite.Height)
            ScaleToHeight(sprite, maxHeight);
    }

    public static void SetSpriteSize(UiSprite sprite, float rate) =>
        sprite.SetSize((int)MathF.Round(sprite.Width * rate), (int)MathF.Round(sprite.Height * rate));

    /// <summary>Scales a sprite up or down until its longer side has the given length.</summary>
    public static void ClampSize(ref UiSprite sprite, int w, int h)
    {
        // A square sprite goes by its height. Only the limit for the chosen side is used: 50 by
        // 100 with h at 50 becomes 25 by 50, whatever w is.
        if (sprite.Height < sprite.Width)
            ScaleToWidth(sprite, w);
        else
            ScaleToHeight(sprite, h);
    }

    /// <summary>Grey is a property of every widget, so no shader has to be named.</summary>
    public static void SetGrayScale(string shaderName, UiSprite sprite, float value) => SetGrayScale(sprite, value);

    public static void SetGrayScale(UiSprite sprite, float value) => sprite.Grey = Math.Clamp(value, 0, 1);

    public static void SetOnlyColor(UiSprite sprite, Color c) => sprite.Silhouette = c;

    public static void SetOnlyColor(UiTexture texture, Color c) => texture.Silhouette = c;

    /// <summary>
    /// The cast comes before the division because whole numbers would give 100 / 200 = 0. Both
    /// arguments are worked out before SetSize changes the sprite.
    /// </summary>
    static void ScaleToWidth(UiSprite sprite, int width) =>
        sprite.SetSize(width, (int)MathF.Round((float)width / sprite.Width * sprite.Height));

    static void ScaleToHeight(UiSprite sprite, int height) =>
        sprite.SetSize((int)MathF.Round((float)height / sprite.Height * sprite.Width), height);
}
