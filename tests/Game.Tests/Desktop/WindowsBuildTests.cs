/*
 * Runs a published Windows executable under Wine and waits until it has both shown a screen like
 * the rehearsed opening and written a save that can be read back. OpeningScreens supplies the
 * pictures to compare with, VirtualDisplay the captures. A second test needs no Wine and checks
 * that the comparison itself accepts a rehearsed screen and refuses plain ones. Each run gets a
 * Wine prefix of its own, which Dispose deletes after ending the processes that use it.
 */
namespace CinderMarch.Tests.Desktop;

using System.Diagnostics;
using System.Text.Json;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Storage;
using CinderMarch.Scripts.User;

/// <summary>The self-contained Windows build, started under Wine on a virtual display, as a first-time player would.</summary>
public sealed class WindowsBuildTests : IDisposable
{
    // Wine's first start builds its prefix, and .NET under Wine is slow to warm up.
    static readonly TimeSpan _patience = TimeSpan.FromMinutes(3);

    readonly TempFolder _prefix = new();
    /// <summary>
    /// Stays null in the test that does not start Wine, and Dispose then only removes the folder.
    /// </summary>
    Process? _wine;

    public void Dispose()
    {
        if (_wine != null)
        {
            _wine.Kill(entireProcessTree: true);
            _wine.WaitForExit();
            _wine.Dispose();
            // Ends what Wine itself left running in this prefix.
            var end = new ProcessStartInfo("wineserver", ["-k"]) { Environment = { ["WINEPREFIX"] = _prefix.Root } };
            using var server = Process.Start(end)!;
            server.WaitForExit();
        }

        _prefix.Dispose();
    }

    [WindowsBuildFact]
    public void The_Windows_build_draws_the_opening_and_writes_its_save()
    {
        var exe = Path.Combine(WindowsBuildFactAttribute.Folder!, "CinderMarch.exe");
        Assert.True(File.Exists(exe), $"{exe} is missing: publish the win-x64 build first");
        // Rehearsed before Wine starts, so that this time does not count against the patience
        // below.
        var opening = OpeningScreens.Rehearse();

        using var display = new VirtualDisplay();
        _wine = StartUnderWine(exe, display);
        var save = Path.Combine(_prefix.Root, "drive_c", "users", Environment.UserName, "AppData", "Roaming", "CinderMarch",
            PreferenceFile.FileName);

        // Keeps the best match so far: the opening may have come and gone before the save appears,
        // and still counts.
        var nearest = float.MaxValue;
        for (var watch = Stopwatch.StartNew(); !(File.Exists(save) && opening.Shows(nearest)); Thread.Sleep(250))
        {
            // The message is built even when the check passes, and ExitCode throws while the
            // process runs, hence the inner condition.
            Assert.False(_wine.HasExited, $"The Windows build ended early, with exit code {(_wine.HasExited ? _wine.ExitCode : 0)}.");
            Assert.True(watch.Elapsed < _patience, $"The Windows build never drew the opening (nearest {nearest:0.0}) " +
                $"or wrote {PreferenceFile.FileName} ({File.Exists(save)}).");
            nearest = MathF.Min(nearest, opening.Distance(display.Capture()));
        }

        var store = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(save))!;
        // The file's existence is not enough: the entry under the save key must decipher to text
        // that parses as a JSON object.
        var record = JsonDocument.Parse(User.Decipher(store[User.SaveKey]) ?? "").RootElement;
        Assert.Equal(JsonValueKind.Object, record.ValueKind);
    }

    [Fact]
    public void Only_the_opening_passes_for_the_opening()
    {
        var opening = OpeningScreens.Rehearse();
        Assert.True(opening.Shows(opening.Distance(opening.Sample)));
        // Black and white have no contrast and are refused outright. The tinted one spreads over
        // its channels by about 12.5, just above the least contrast of 12, so its distance from
        // the rehearsed screens has to rule it out.
        foreach (var plain in new[] { new Color32(0, 0, 0, 255), new Color32(60, 30, 40, 255), new Color32(255, 255, 255, 255) })
            Assert.False(opening.Shows(opening.Distance([.. Enumerable.Repeat(plain, opening.Sample.Length)])), $"{plain}");
    }

    Process StartUnderWine(string exe, VirtualDisplay display)
    {
        var start = new ProcessStartInfo("wine", [exe]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["WINEPREFIX"] = _prefix.Root;
        start.Environment["WINEDEBUG"] = "-all";
        // No web engine for Wine to offer to download on its first start.
        start.Environment["WINEDLLOVERRIDES"] = "mshtml=";
        // Wine does not honour .NET's write-xor-execute pages.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        start.Environment.Remove("WAYLAND_DISPLAY");
        var process = Process.Start(start)!;
        // The output is read and dropped; left unread, a full pipe would stall Wine.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }
}
