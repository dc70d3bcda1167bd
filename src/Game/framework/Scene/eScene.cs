namespace CinderMarch.framework.Scene;

/// <summary>Each member is named after its scene.</summary>
internal enum eScene { Load, Intro, Game }
