namespace CinderMarch.Engine.Platform;

using System.Diagnostics;
using System.Globalization;

/// <summary>Diagnostics. The platform decides where they go; the player never sees them.</summary>
public static class Log
{
    /// <summary>
    /// A developer's trace of the game's workings. Release builds drop the call, arguments and all, so a trace in a
    /// frequent path costs the player nothing and does not fill the log.
    /// </summary>
    [Conditional("DEBUG")]
    public static void Debug(string text, params ReadOnlySpan<object?> args) => Write(LogLevel.Debug, text, args);

    public static void Info(string text, params ReadOnlySpan<object?> args) => Write(LogLevel.Info, text, args);

    public static void Warning(string text, params ReadOnlySpan<object?> args) => Write(LogLevel.Warning, text, args);

    public static void Error(string text, params ReadOnlySpan<object?> args) => Write(LogLevel.Error, text, args);

    public static void Error(Exception error) => App.Platform.WriteLog(LogLevel.Error, error.ToString());

    static void Write(LogLevel level, string text, ReadOnlySpan<object?> args) =>
        App.Platform.WriteLog(level, args.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, args));
}
