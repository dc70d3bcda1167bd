namespace CinderMarch.Engine.Platform;

using System.Globalization;

/// <summary>Diagnostics. The platform decides where they go; the player never sees them.</summary>
public static class Log
{
    public static void Info(string text, params ReadOnlySpan<object?> args) => Write(LogLevel.Info, text, args);

    public static void Warning(string text, params ReadOnlySpan<object?> args) => Write(LogLevel.Warning, text, args);

    public static void Error(string text, params ReadOnlySpan<object?> args) => Write(LogLevel.Error, text, args);

    public static void Error(Exception error) => App.Platform.WriteLog(LogLevel.Error, error.ToString());

    static void Write(LogLevel level, string text, ReadOnlySpan<object?> args) =>
        App.Platform.WriteLog(level, args.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, args));
}
