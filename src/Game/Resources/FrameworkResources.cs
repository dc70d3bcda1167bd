/*
 * Registers small managers under their prefab paths, each method adding its components to the root
 * it is given. Only the frame time display needs more than that: it is put on the interface layer
 * and receives a text label to write to.
 */
namespace CinderMarch.Resources;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;

/// <summary>The managers that need nothing but themselves.</summary>
static class FrameworkResources
{
    [Prefab("Prefab/PoolManager")]
    static void Pool(SceneObject root)
    {
        root.Add<ObjectPool>();
        root.Add<PoolManager>();
    }

    [Prefab("Prefab/AtlasDataManager")]
    static void PackedAtlases(SceneObject root) => root.Add<AtlasDataManager>();

    [Prefab("Prefab/AtlasManager")]
    static void RuntimeAtlases(SceneObject root) => root.Add<AtlasManager>();

    [Prefab("Prefab/ExceptionHandler")]
    static void Exceptions(SceneObject root) => root.Add<ExceptionHandler>();

    [Prefab("Prefab/FPSDisplay")]
    static void FrameTime(SceneObject root)
    {
        root.Layer = Layers.Ui;
        var label = new TextRenderer { Style = new TextStyle(FontFace.Sans, 20) };
        label.SortingLayer = SortingLayerUtil.UIObjectOver_ID;
        // The inner Add runs first, so the label is already on the root when the display receives
        // it.
        root.Add(new FPSDisplay { Label = root.Add(label) });
    }
}
