/*
 * Starts the game, runs it and turns the outcome into an exit code. Main finds the save folder,
 * claims it, opens the log there and calls Play, which builds the window, platform and audio and
 * stays in the game loop until that ends. A second copy, an SdlException or an abort reason goes
 * through Refuse and gives 1; a normal end gives 0.
 */
namespace CinderMarch.Desktop;

using System.Globalization;
using CinderMarch.Desktop.Drawing;
using CinderMarch.Desktop.Host;
using CinderMarch.Engine.Audio;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Storage;
using SDL;
using static SDL.SDL3;

static class Program
{
    public const string Title = "Cinder March";

    const string FolderName = "CinderMarch";

    static int Main()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        SDL_SetAppMetadata(Title, App.Version, BuildSettings.Get("appId"));
        try
        {
            string folder = SDL_GetPrefPath("", FolderName) ?? throw new SdlException("make the folder for saved games");
            using SaveLock? claim = SaveLock.TryTake(folder);
            if (claim == null)
                return Refuse($"{Title} is already running.");

            // Declared after the claim and so disposed before it: the log is closed before another
            // copy can take the folder and move the file aside.
            using var log = new LogFile(folder);
            Play(folder, log);
            return App.AbortReason is { } reason ? Refuse(reason) : 0;
        }
        catch (SdlException error)
        {
            return Refuse($"{Title} {error.Message}");
        }
        finally
        {
            // Comes last, because Play's window is destroyed on the way out and Refuse may still
            // need SDL for its message box.
            SDL_Quit();
        }
    }

    static void Play(string folder, LogFile log)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Error, $"{crash.ExceptionObject}");

        using var window = new GameWindow(Title);
        NativeHeap.ReturnLargeBlocks();
        Texture.DecodeAhead = true;
        DesktopGame.Start(new DesktopPlatform(window, folder, log), Random.Shared.Next());
        Log.Info($"{Title} {App.Version}, drawing with {window.Description}");
        window.SetIcon(Assets.LoadTexture("icon"));
        window.RestoreFullscreen();

        using AudioDevice? audio = AudioDevice.TryOpen();
        // Without a sound device the mixer is null, and the loop still runs.
        Audio.Mixer = audio?.Mixer;
        new GameLoop(window, audio).Run();
    }

    /// <summary>Says why the game will not start, in a box, since a game is seldom started from a terminal.</summary>
    static unsafe int Refuse(string reason)
    {
        // Without a display (a remote shell, a server) no box can be shown, and the terminal is where to look.
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, reason, null))
            Console.Error.WriteLine(reason);
        return 1;
    }
}
