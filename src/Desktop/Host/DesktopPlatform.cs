namespace CinderMarch.Desktop.Host;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using static SDL.SDL3;

/// <summary>The world outside the process, through SDL.</summary>
sealed class DesktopPlatform(GameWindow window, string userFolder, LogFile log) : IPlatform
{
    public string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Content");

    public string UserFolder => userFolder;

    public string SystemLanguage { get; } = PreferredLanguage();

    // Not the current culture, which the program makes invariant as it starts.

    public DateTime UtcNow => DateTime.UtcNow;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>The services all run on this machine, so they are within reach with the cable pulled out, too.</summary>
    public NetworkReach Network => NetworkReach.LocalArea;

    public void WriteLog(LogLevel level, string text) => log.Write(level, text);

    public bool OpenLink(string address) => SDL_OpenURL(address);

    public void StartTextInput(Rect field) => window.StartTextInput(field);

    public void StopTextInput() => window.StopTextInput();

    static unsafe string PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "en";

        string language = Marshal.PtrToStringUTF8((nint)locales[0].language)!;
        return Marshal.PtrToStringUTF8((nint)locales[0].country) is { } country ? $"{language}-{country}" : language;
    }
}
