namespace CinderMarch.Resources.Scenes;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Scene;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.Main;

/// <summary>The game's four scenes.</summary>
static class SceneResources
{
    [Scene("Load")]
    static void Load(SceneObject root) => AddBackdrop(root).Add<LoadMain>();

    [Scene("Intro")]
    static void Intro(SceneObject root) => AddBackdrop(root).Add<IntroMain>();

    [Scene("Loading")]
    static void Loading(SceneObject root) => AddBackdrop(root).Add<LoadingMain>();

    /// <summary>The camp and the battlefield each bring their own main camera.</summary>
    [Scene("Game")]
    static void Game(SceneObject root) => root.Add<GameMain>();

    /// <summary>A main camera with nothing to show but the night behind the windows.</summary>
    static SceneObject AddBackdrop(SceneObject root)
    {
        var view = root.AddChild("Camera");
        view.Tag = Camera.MainTag;
        view.Add(new Camera { Background = Theme.Night, LayerMask = 1 << Layers.Default });
        return root;
    }
}
