namespace CinderMarch;

/// <summary>Each member is named after its scene.</summary>
public enum eScene { Load, Intro, Game }
