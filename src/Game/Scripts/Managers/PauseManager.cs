namespace CinderMarch;

/// <summary>The pause holder behind <see cref="GameCtrl"/>.</summary>
public sealed class PauseManager : Pause;
