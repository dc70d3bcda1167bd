namespace CinderMarch.Engine;

public enum LogLevel { Info, Warning, Error }
