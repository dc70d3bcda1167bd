namespace CinderMarch.Scripts.Managers;

using CinderMarch.framework.Util;

/// <summary>The pause holder behind <see cref="GameCtrl"/>.</summary>
public sealed class PauseManager : Pause;
