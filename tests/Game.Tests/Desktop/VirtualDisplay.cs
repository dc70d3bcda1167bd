namespace CinderMarch.Tests.Desktop;

using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using CinderMarch.Engine.Maths;

/// <summary>An X server of a test's own, whose screen can be read and whose mouse and keyboard can be worked.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    readonly TempFolder _folder = new();
    readonly Process _server;

    public VirtualDisplay()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Root, "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start")}";
    }

    public string Name { get; }

    /// <summary>The screen's pixels, top row first.</summary>
    public Color32[] Capture()
    {
        // The server keeps its screen as an X window dump, whose pixels are the end of the file, blue first.
        var dump = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        var start = dump.Length - Width * Height * 4;
        return [.. dump[start..].Chunk(4).Select(pixel => new Color32(pixel[2], pixel[1], pixel[0], 255))];
    }

    /// <param name="point">From the lower left corner, as the engine counts.</param>
    public void Click(Vector2 point) => Xdotool("mousemove", $"{(int)point.X}", $"{Height - (int)point.Y}", "click", "1");

    /// <summary>The id of a top window of that title that no program has claimed, as a system message box is.</summary>
    public string? FindBox(string title)
    {
        using var tool = Process.Start(new ProcessStartInfo("xwininfo", ["-root", "-children"])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        string tree = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return Regex.Match(tree, $@"(0x[0-9a-f]+) ""{Regex.Escape(title)}"": \(\)") is { Success: true } box ? box.Groups[1].Value : null;
    }

    /// <summary>The size of the first window of that title, or none while there is none.</summary>
    public (int Width, int Height)? WindowSize(string title)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", ["search", "--name", title, "getwindowgeometry", "--shell"])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        string shell = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        var width = Regex.Match(shell, @"WIDTH=(\d+)");
        var height = Regex.Match(shell, @"HEIGHT=(\d+)");
        return width.Success && height.Success ? (int.Parse(width.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(height.Groups[1].Value, CultureInfo.InvariantCulture)) : null;
    }

    public void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } })!;
        Assert.True(tool.WaitForExit(RealGame.Patience) && tool.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed");
    }

    public void Dispose()
    {
        RealGame.AskToEnd(_server);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
