/*
 * Network connection that a platform reports to the game; an unset value is None.
 */
namespace CinderMarch.Engine.Platform;

public enum NetworkReach { None, Carrier, LocalArea }
