namespace CinderMarch.Resources.Theme;

/// <summary>The colour of a button, which tells what kind of thing it does.</summary>
public enum Tone
{
    /// <summary>Everything ordinary.</summary>
    Iron,

    /// <summary>The one main action of a screen.</summary>
    Ember,

    /// <summary>Danger, or giving something up.</summary>
    Red,

    /// <summary>A secondary action.</summary>
    Blue,

    /// <summary>Gaining something.</summary>
    Green,
}
