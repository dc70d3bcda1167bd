namespace CinderMarch.Engine.Ui;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;

// Each modifier works on the object of the component it is called on, and returns that component.
public static partial class Layout
{
    /// <summary>Adds children, skipping any that are null.</summary>
    public static T Add<T>(this T node, params ReadOnlySpan<Component?> children) where T : Component
    {
        foreach (var child in children)
            child?.Transform.SetParent(node.Transform, keepWorld: false);
        node.Object.Get<UiContainer>()?.RepositionLater();
        return node;
    }

    public static T Do<T>(this T node, Action<T> setUp) where T : Component
    {
        setUp(node);
        return node;
    }

    /// <summary>Adds another component to the object, and returns the new one.</summary>
    public static T With<T>(this Component node, Action<T>? setUp = null) where T : Component, new()
    {
        var added = node.Object.Add<T>();
        setUp?.Invoke(added);
        return added;
    }

    public static UiButton Button(this Component node, Action? onClick = null) =>
        node.Blocking().With<UiButton>(button => button.Clicked += onClick);

    /// <summary>Keeps the pointer from whatever lies behind.</summary>
    public static T Blocking<T>(this T node) where T : Component => node.Do(static node => node.Object.GetOrAdd<UiHitArea>());

    public static T Named<T>(this T node, string name) where T : Component => node.Do(node => node.Object.Name = name);

    public static T Hidden<T>(this T node) where T : Component => node.Do(static node => node.Object.Active = false);

    /// <summary>A label that is given a size wraps and shrinks its text to fit.</summary>
    public static T Size<T>(this T node, int width, int height) where T : Component
    {
        node.Object.Get<UiLabel>()?.Overflow = LabelOverflow.ShrinkContent;
        WidgetOf(node).SetSize(width, height);
        return node;
    }

    /// <summary>Sets the local position.</summary>
    public static T At<T>(this T node, float x, float y) where T : Component
    {
        node.Transform.LocalPosition = new Vector3(x, y, 0);
        return node;
    }

    /// <summary>
    /// Holds a point of the widget on the parent's same point. From an edge the offset counts inwards; on an axis where the
    /// point is the middle it counts right or up. An axis that is stretched stays so.
    /// </summary>
    public static T At<T>(this T node, Pivot point, float x = 0, float y = 0) where T : Component
    {
        var (widget, fraction) = (WidgetOf(node), point.Fraction());
        if (widget.AnchorX?.Length(0) == null)
            widget.AnchorX = Anchor.Point(fraction.X, fraction.X == 1 ? -x : x);
        if (widget.AnchorY?.Length(0) == null)
            widget.AnchorY = Anchor.Point(fraction.Y, fraction.Y == 1 ? -y : y);
        return node;
    }

    public static T Stretch<T>(this T node, float inset = 0) where T : Component => node.Stretch(inset, inset, inset, inset);

    public static T Stretch<T>(this T node, float left, float top, float right, float bottom) where T : Component =>
        node.StretchX(left, right).StretchY(top, bottom);

    /// <summary>Spans the parent's width. A label without a height of its own then wraps and grows.</summary>
    public static T StretchX<T>(this T node, float left = 0, float right = 0) where T : Component
    {
        if (WidgetOf(node) is UiLabel { Overflow: LabelOverflow.ResizeFreely } label)
            label.Overflow = LabelOverflow.ResizeHeight;
        WidgetOf(node).AnchorX = Anchor.Stretch(left, right);
        return node;
    }

    public static T StretchY<T>(this T node, float top = 0, float bottom = 0) where T : Component
    {
        node.Object.Get<UiLabel>()?.Overflow = LabelOverflow.ShrinkContent;
        WidgetOf(node).AnchorY = Anchor.Stretch(bottom, top);
        return node;
    }

    /// <summary>Fills the parent while keeping its present proportions; what is too much hangs over the edges.</summary>
    public static T Cover<T>(this T node) where T : Component =>
        node.Do(static node => WidgetOf(node).CoverAspect = WidgetOf(node).Size.X / WidgetOf(node).Size.Y).At(Pivot.Center);

    public static T Pivoted<T>(this T node, Pivot pivot) where T : Component => node.Do(node => WidgetOf(node).Pivot = pivot);

    public static T Tinted<T>(this T node, Color color) where T : Component => node.Do(node => WidgetOf(node).Color = color);

    public static T Faded<T>(this T node, float alpha) where T : Component => node.Do(node => WidgetOf(node).Alpha = alpha);

    public static T Scaled<T>(this T node, float scale) where T : Component =>
        node.Do(node => node.Transform.LocalScale = new Vector3(scale));

    /// <summary>Turns the object anticlockwise.</summary>
    public static T Rotated<T>(this T node, float degrees) where T : Component =>
        node.Do(node => node.Transform.LocalEuler = new Vector3(0, 0, degrees));

    /// <summary>Draws the object and all beneath it over the rest of its panel, labels included.</summary>
    public static T Raised<T>(this T node) where T : Component => node.Do(static node => WidgetOf(node).IsRaised = true);

    public static T Clipped<T>(this T panel) where T : UiPanel => panel.Do(static panel => panel.Clips = true);

    public static T Filled<T>(this T sprite, FillMode mode, float amount = 1) where T : UiSprite =>
        sprite.Do(sprite => (sprite.Type, sprite.FillMode, sprite.FillAmount) = (SpriteType.Filled, mode, amount));

    public static T Tiled<T>(this T sprite) where T : UiSprite => sprite.Do(static sprite => sprite.Type = SpriteType.Tiled);

    public static T Flipped<T>(this T sprite) where T : UiSprite => sprite.Do(static sprite => sprite.FlipX = true);

    /// <summary>Keeps the picture's proportions, centred within the widget.</summary>
    public static T Fitted<T>(this T sprite) where T : UiSprite => sprite.Do(static sprite => sprite.KeepAspect = true);

    public static UiLabel Aligned(this UiLabel label, Align align, Align? vertical = null) =>
        label.Do(label => (label.Align, label.VerticalAlign) = (align, vertical));

    /// <summary>Hugs the text up to a width, and shrinks it beyond that.</summary>
    public static UiLabel MaxWidth(this UiLabel label, int width) => label.Do(label => label.MaxWidth = width);

    /// <summary>Wraps the text at a width, and grows in height to hold it.</summary>
    public static UiLabel Wrap(this UiLabel label, int width) =>
        label.Do(label => (label.Overflow, label.Width) = (LabelOverflow.ResizeHeight, width));

    /// <summary>Keeps a text that must not break, such as a name, on one line, smaller where it would not fit.</summary>
    public static UiLabel OneLine(this UiLabel label) => label.Do(static label => label.Overflow = LabelOverflow.ShrinkToLine);

    /// <summary>Shows brackets as they are, for text that a player typed.</summary>
    public static UiLabel Plain(this UiLabel label) => label.Do(static label => label.Markup = false);
}
