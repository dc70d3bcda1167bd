namespace CinderMarch;

using CinderMarch.Engine.Scene;
using CinderMarch.framework.Scene;

/// <summary>The game's front door for a host that has started the engine.</summary>
public static class GameApp
{
    /// <summary>Registers the game's resources and loads the boot scene, which comes up with the next frame.</summary>
    public static void Start()
    {
        Assets.Register(typeof(GameApp).Assembly);
        Scenes.Load(nameof(eScene.Load));
    }
}
