namespace CinderMarch.Engine.Platform;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;

/// <summary>A platform with no window, for tests and tools: it records what the game asks of it, and its date follows the frames.</summary>
public class HeadlessPlatform : IPlatform
{
    public string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "Content");
    public string UserFolder { get; set; } = Path.Combine(Path.GetTempPath(), $"cinder-march-{Guid.NewGuid():N}");
    public string SystemLanguage { get; set; } = "en";

    /// <summary>The date at the first frame.</summary>
    public DateTime StartDate { get; set; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public DateTime UtcNow => StartDate.AddSeconds(Clock.RealNowPrecise);
    public string Clipboard { get; set; } = "";
    public bool KeepScreenAwake { get; set; }
    public NetworkReach Network { get; set; } = NetworkReach.LocalArea;
    public bool IsTakingText { get; private set; }
    public List<string> Errors { get; } = [];
    public List<string> Warnings { get; } = [];

    /// <summary>Everything logged, at any level.</summary>
    public List<string> Lines { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public virtual void WriteLog(LogLevel level, string text)
    {
        Lines.Add(text);
        if (level >= LogLevel.Warning)
            (level == LogLevel.Error ? Errors : Warnings).Add(text);
    }

    public bool OpenLink(string address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    public void StartTextInput(Rect field) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;
}
