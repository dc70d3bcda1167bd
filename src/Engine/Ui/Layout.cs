namespace CinderMarch.Engine.Ui;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>
/// Builds trees of widgets in the shape they have on screen. New nodes sleep until they are added to an active object, so
/// a component's fields can be bound before it wakes.
/// </summary>
public static partial class Layout
{
    static SceneObject? _workbench;

    static Transform Workbench => (_workbench.IsAlive() ? _workbench : _workbench = new("Workbench", active: false)).Transform;

    /// <summary>A new sleeping object with one component.</summary>
    public static T Node<T>(string? name = null) where T : Component, new() =>
        new SceneObject(name ?? typeof(T).Name, Workbench).Add<T>();

    /// <summary>An invisible rectangle that groups, places and fades its children.</summary>
    public static UiWidget Box(int width = 0, int height = 0) => Node<UiWidget>().Size(width, height);

    /// <summary>An empty cell of a row or column.</summary>
    public static UiWidget Space(int width, int height) => Box(width, height).Named("Space");

    /// <summary>Children on top of one another, in a box as large as the first.</summary>
    public static UiWidget Stack(Component first, params ReadOnlySpan<Component?> others) =>
        Box(WidgetOf(first).Width, WidgetOf(first).Height).Add(first).Add(others);

    /// <summary>A sprite at its natural size. Without a name it is empty, to be given its picture later.</summary>
    public static UiSprite Sprite(string atlas, string? name) => Sprite<UiSprite>(atlas, name);

    public static T Sprite<T>(string atlas, string? name) where T : UiSprite, new() => Node<T>(name).Do(sprite =>
    {
        (sprite.Atlas, sprite.SpriteName) = (SpriteCollection.Load(atlas), name);
        if (name != null && sprite.Definition == null)
            Log.Error("There is no sprite {0} in {1}", name, atlas);
        sprite.UseNaturalSize();
    });

    /// <summary>A rectangle of one colour.</summary>
    public static UiSprite Solid(Color color) =>
        Node<UiSprite>("Solid").Do(solid => (solid.Type, solid.Color) = (SpriteType.Solid, color));

    public static UiTexture Picture(Texture? texture) => Node<UiTexture>().Do(picture => picture.Texture = texture);

    /// <summary>A text that its label hugs, until the label is given a size.</summary>
    public static UiLabel Label(string? text, TextStyle style) =>
        Node<UiLabel>().Do(label => (label.Text, label.Style) = (text, style));

    public static UiTable Row(float gap, params ReadOnlySpan<Component?> children) => Table(Axis.Horizontal, gap).Add(children);

    public static UiTable Column(float gap, params ReadOnlySpan<Component?> children) => Table(Axis.Vertical, gap).Add(children);

    /// <param name="perLine">Cells in a row; 0 puts all in one.</param>
    public static UiGrid Grid(float cellWidth, float cellHeight, int perLine = 0, params ReadOnlySpan<Component?> children) =>
        Node<UiGrid>().Do(grid => (grid.CellWidth, grid.CellHeight, grid.PerLine) = (cellWidth, cellHeight, perLine))
            .Add(children);

    public static UiPanel Panel(params ReadOnlySpan<Component?> children) => Node<UiPanel>().Add(children);

    /// <summary>A box that holds a <see cref="UiScrollView"/> of its own size around the content.</summary>
    public static UiWidget Scroll(Axis axis, int width, int height, Component content)
    {
        var view = Node<UiScrollView>().Do(view => view.Movement = axis).Stretch().Blocking().Add(content);
        var holder = Box(width, height).Add(view);
        view.ResetPosition();
        return holder;
    }

    public static UiScrollBar ScrollBar(UiWidget track, UiWidget thumb, Axis axis = Axis.Vertical) =>
        track.Add(thumb).Blocking().With<UiScrollBar>(bar => (bar.Thumb, bar.Axis) = (thumb, axis));

    /// <summary>
    /// A place for models, world sprites and lines among the widgets. One local unit is one virtual pixel. It is a point
    /// of no size, unlike a new widget.
    /// </summary>
    public static UiStage Stage() => Node<UiStage>().Size(0, 0);

    /// <summary>Makes a label editable. Give it a size first: that is what catches the click.</summary>
    public static UiInput TextField(UiLabel label, int maxLength = 0) =>
        Stack(label).With<UiInput>(input => (input.Label, input.MaxLength) = (label, maxLength));

    /// <summary>Gives the root of a prefab its rectangle.</summary>
    public static UiWidget Widget(this SceneObject root, int width = 0, int height = 0) =>
        root.Add<UiWidget>().Size(width, height);

    static UiTable Table(Axis axis, float gap) => Node<UiTable>().Do(table => (table.Axis, table.Gap) = (axis, gap));

    static UiWidget WidgetOf(Component node) =>
        node.Object.Get<UiWidget>() ?? throw new InvalidOperationException($"{node.Object.Name} has no widget");
}
