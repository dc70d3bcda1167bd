namespace CinderMarch;

/// <summary>Starts its scene with the screen fully covered.</summary>
public sealed class PrologMain : Component
{
    protected override void Start() => UIFade.Set(1);
}
