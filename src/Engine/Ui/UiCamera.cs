namespace CinderMarch.Engine.Ui;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Drawing;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>
/// Draws all widgets through the <see cref="Engine.Graphics.Camera"/> on its object, and hands the pointer to them. Other renderers
/// on the interface's layer, such as effects, are drawn over the widgets.
/// </summary>
public sealed class UiCamera : Renderer
{
    const int CameraDepth = 10;

    readonly UiCanvas _canvas = new();
    readonly UiTree _tree = new();

    public Camera Camera => field ??= Object.GetOrAdd<Camera>();

    public override void Draw(in DrawView view)
    {
        _canvas.Paint(_tree.Collect(dressed: true), view);
        UiPointer.LookAgain();
    }

    protected override void Awake()
    {
        (Object.Layer, SortingLayer, SortingOrder) = (Layers.Ui, SortingLayers.IdOf("UI"), -1);
        (Camera.Depth, Camera.LayerMask) = (CameraDepth, 1 << Layers.Ui);
        FitToScreen();
    }

    protected override void HandleInput()
    {
        FitToScreen();
        UiPointer.Route();
    }

    protected override void LateUpdate() => UiWidget.FlushLayout();

    void FitToScreen() => Camera.OrthographicSize = UiRoot.VirtualSize.Height / (2 * UiRoot.PixelsPerUnit);
}
