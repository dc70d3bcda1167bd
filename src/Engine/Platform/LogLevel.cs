namespace CinderMarch.Engine.Platform;

public enum LogLevel { Info, Warning, Error }
