namespace CinderMarch.framework.Scene;

/// <summary>Each member is named after its scene.</summary>
public enum eScene { Load, Intro, Game }
