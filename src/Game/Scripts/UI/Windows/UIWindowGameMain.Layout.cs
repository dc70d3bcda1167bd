/*
 * Builds the game scene's base window at screen depth and adds nothing to it.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Resources.Ui;

partial class UIWindowGameMain
{
    [Prefab("UI/Windows/UIWindowGameMain")]
    static void GameScreen(SceneObject root) => root.Window<UIWindowGameMain>(WindowDepth.Screen);
}
