namespace CinderMarch.Engine;

public enum NetworkReach { None, Carrier, LocalArea }
