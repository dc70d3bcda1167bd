/*
 * Builds the pooled coin, with the sprite and its UIDropItem on one object.
 */
namespace CinderMarch.Scripts.UI.Objects;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;

partial class UIDropItem
{
    [PoolItem("UIDropItem", Preload = 24)]
    static void Coin(SceneObject root) => root.Add<UIDropItem>().Img = root.Add<UiSprite>();
}
