namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Scene;

/// <summary>
/// Remembers one life of a pooled unit. Whatever outlasts a unit (a shot in the air, a delayed blow) holds one of these,
/// so that it never mistakes the next unit made from the same object for the one it meant.
/// </summary>
internal readonly struct CharRef(BaseChar? unit)
{
    readonly int _life = unit?.Life ?? 0;

    /// <summary>The unit, living or dead; null once its object has been destroyed or set up as another unit.</summary>
    public BaseChar? Unit => unit.IsAlive() && unit.Life == _life ? unit : null;
}
