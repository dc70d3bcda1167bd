namespace CinderMarch.Engine.Ui.Containers;

using CinderMarch.Engine.Ui.Widgets;

/// <summary>A row or column of widgets of any size. Unless it is given a size, it hugs them.</summary>
public sealed class UiTable : UiContainer
{
    public Axis Axis { get; set; }

    public float Gap { get; set; }

    protected override void Place(List<UiWidget> children)
    {
        bool isRow = Axis == Axis.Horizontal;
        float length = Math.Max(0, children.Count - 1) * Gap, thickness = 0;
        foreach (var child in children)
        {
            length += isRow ? child.Width : child.Height;
            thickness = Math.Max(thickness, isRow ? child.Height : child.Width);
        }
        Resize(
            HasFixedWidth ? Width : (int)MathF.Ceiling(isRow ? length : thickness),
            HasFixedHeight ? Height : (int)MathF.Ceiling(isRow ? thickness : length));

        var area = Bounds;
        // Children are centred across the axis, and so is their run along it when the table has a size of its own.
        float along = ((isRow ? area.Width : area.Height) - length) / 2;
        foreach (var child in children)
        {
            var own = child.Bounds;
            float across = (isRow ? area.Height - own.Height : area.Width - own.Width) / 2;
            child.Transform.LocalPosition = new Vector3(
                area.Min.X + (isRow ? along : across) - own.Min.X,
                area.Max.Y - (isRow ? across : along) - own.Max.Y,
                0);
            along += (isRow ? own.Width : own.Height) + Gap;
        }
    }
}
