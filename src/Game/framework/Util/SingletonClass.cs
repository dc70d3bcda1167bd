namespace CinderMarch.framework.Util;

/// <summary>Marks a plain class, not a component, of which the game keeps one.</summary>
internal class SingletonClass;
