namespace CinderMarch.Scripts.Main;

using CinderMarch.Engine.Scene;
using CinderMarch.framework.UI;

/// <summary>Starts its scene with the screen fully covered.</summary>
internal sealed class PrologMain : Component
{
    protected override void Start() => UIFade.Set(1);
}
