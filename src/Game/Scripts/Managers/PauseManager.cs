namespace CinderMarch.Scripts.Managers;

using CinderMarch.framework.Util;

/// <summary>The pause holder behind <see cref="GameCtrl"/>.</summary>
internal sealed class PauseManager : Pause;
