namespace CinderMarch.Engine.Scene;

/// <summary>Something that can be destroyed while references to it remain. Ask <see cref="Liveness.IsAlive"/>.</summary>
public abstract class Destructible
{
    internal bool Destroyed { get; set; }
}
