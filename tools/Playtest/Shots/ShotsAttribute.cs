namespace CinderMarch.Playtest.Shots;

using CinderMarch.Playtest.Driver;

/// <summary>
/// Marks a <c>static void Name(ShotSession game)</c> that plays its way to some screens and takes pictures of them.
/// Each gets a game of its own, which, unless the save is new, has been played through the start-up.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotsAttribute(SaveKind save) : Attribute
{
    public SaveKind Save => save;
}
