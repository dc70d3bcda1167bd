namespace CinderMarch.Engine.Platform;

using CinderMarch.Engine.Maths;

/// <summary>Everything outside the process, as the engine sees it. Called on the frame loop.</summary>
public interface IPlatform
{
    /// <summary>Where the baked content lies.</summary>
    string ContentFolder { get; }

    /// <summary>Where the player's files are kept.</summary>
    string UserFolder { get; }

    /// <summary>The player's language as a tag such as "en-GB".</summary>
    string SystemLanguage { get; }

    DateTime UtcNow { get; }
    string Clipboard { get; set; }

    /// <summary>Holds off the screen saver.</summary>
    bool KeepScreenAwake { get; set; }

    NetworkReach Network { get; }

    void WriteLog(LogLevel level, string text);

    /// <summary>Opens an address in the player's browser; false when that failed.</summary>
    bool OpenLink(string address);

    /// <summary>Starts delivering typed text. An input method places its window by the field, given in screen pixels.</summary>
    void StartTextInput(Rect field);

    void StopTextInput();
}
