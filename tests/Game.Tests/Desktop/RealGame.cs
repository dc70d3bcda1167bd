/*
 * Starts the desktop game as a child process, with its data folder and display chosen by the test,
 * and watches it from outside through its log, error output and exit code. A test polls with
 * WaitUntil while the game runs, then calls Quit or WaitForExit; Dispose kills whatever is left.
 */
namespace CinderMarch.Tests.Desktop;

using System.Diagnostics;
using CinderMarch.Desktop;
using CinderMarch.Desktop.Host;
using CinderMarch.Engine.Platform;

/// <summary>The game's executable in a process of its own, without an audio device.</summary>
public sealed class RealGame : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process _process;
    readonly Task<string> _errorOutput;
    readonly string _logFile;

    public RealGame(TempFolder dataHome, VirtualDisplay? display)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location]) { RedirectStandardError = true };
        // Inherited display settings would let the game open on the developer's own desktop, or
        // find a display in the test that gives it none.
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER" })
            start.Environment.Remove(name);
        if (display != null)
            start.Environment["DISPLAY"] = display.Name;
        start.Environment["XDG_DATA_HOME"] = dataHome.Root;
        // SDL has no driver of this name, so opening audio fails and the game has to run without
        // it.
        start.Environment["SDL_AUDIO_DRIVER"] = "absent";
        start.Environment["LC_ALL"] = "C.UTF-8";

        _logFile = dataHome[$"CinderMarch/{LogFile.FileName}"];
        _process = Process.Start(start)!;
        // Reading starts at once, since a full pipe would block the game. The task completes when
        // the stream closes, so its result is read only after the exit.
        _errorOutput = _process.StandardError.ReadToEndAsync();
    }

    public string Log => File.Exists(_logFile) ? File.ReadAllText(_logFile) : "";

    /// <summary>
    /// A plain kill sends SIGTERM, which a process can handle to shut down in order, unlike
    /// Process.Kill in Dispose.
    /// </summary>
    public static void AskToEnd(Process process) => Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (_process.HasExited)
                Assert.Fail($"The game ended before {what}.\n{_errorOutput.Result}\n{Log}");
            if (watch.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}.\n{Log}");
        }
    }

    public (int ExitCode, string ErrorOutput) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errorOutput.Result);
    }

    /// <summary>Ends the game in good order and checks that nothing went wrong in the whole run.</summary>
    public void Quit()
    {
        AskToEnd(_process);
        Assert.Equal(0, WaitForExit().ExitCode);
        Assert.DoesNotContain($"[{LogLevel.Error}]", Log);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
