/*
 * Builds the long-lived objects beneath the interface: the window manager with its camera and
 * layers, the list of sprite atlases, and the screen fade. Layer gives its panels one sorting
 * layer, so their order rests on the WindowDepth values alone.
 */
namespace CinderMarch.Resources.Ui;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.framework.Widget;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

static class UiManagers
{
    static readonly string[] _atlases = ["UIGame", "UIItem", "UIChar"];

    [Prefab("Prefab/UIWindowManager")]
    static void Windows(SceneObject root)
    {
        root.Layer = Layers.Ui;
        root.Add<UiRoot>().Add(
            Node<UiCamera>("Camera").Add(
                Box().Named("UINode").Stretch().Add(
                    Layer("Panel_Dialog", WindowDepth.Units),
                    Layer("Panel_Effect", WindowDepth.Units)),
                Layer("UIOver", WindowDepth.Over)));
        // Added last, when the camera and the named layers already stand below the root.
        root.Add<UIWindowManager>();
    }

    /// <summary>
    /// OfType drops nulls, so an atlas that fails to load is left out of the list instead of
    /// leaving an empty entry.
    /// </summary>
    [Prefab("Prefab/WidgetAtlasManager")]
    static void WidgetAtlases(SceneObject root) =>
        root.Add<WidgetAtlasManager>().AtlasList.AddRange(
            _atlases.Select(name => SpriteCollection.Load(name)).OfType<SpriteCollection>());

    [Prefab("Prefab/UIFade")]
    static void Fade(SceneObject root)
    {
        var screen = root.Add<UiRoot>();
        // Created before the tree, whose expressions assign its fields.
        var fade = root.Add<UIFade>();
        // Starts out unseen and out of the way: the hit area is disabled, the sprite and text are
        // transparent and the icon is hidden. The sprite reaches 2 past each screen edge, so no
        // gap shows at the border.
        screen.Add(Layer("Fade", WindowDepth.Fade).Add(
            fade.Collider = Box().Stretch().With<UiHitArea>(area => area.Enabled = false),
            fade.FadeSprite = Solid(Color.Hex(0x0B0810)).Stretch(-2).Faded(0).Add(
                Theme.Art("glow").Size(1100, 620).At(0, 30).Tinted(Color.Hex(0x3A1C22)),
                fade.Text = Label(null, Theme.Title).Size(1000, 90).Faded(0).Add(
                    Theme.Divider(420).At(Pivot.Bottom, 0, -6)),
                fade.Icon = Theme.Icon("icon_battle", 96).At(0, 96).Hidden())));
    }

    static UiPanel Layer(string name, int depth) =>
        Panel().Named(name).Stretch().Do(panel => (panel.SortingLayer, panel.Depth) = (SortingLayers.IdOf("UI"), depth));
}
