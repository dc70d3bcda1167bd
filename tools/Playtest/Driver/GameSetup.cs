namespace CinderMarch.Playtest.Driver;

using CinderMarch.framework.Social;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User.Facade;

/// <summary>The circumstances of a run. The same set-up and the same input always give the same game.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public eLanguage Language { get; init; } = eLanguage.ENG;

    /// <summary>The window's size in pixels.</summary>
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public int FramesPerSecond { get; init; } = 60;

    public SaveKind Save { get; init; }

    /// <summary>Changes the saved record further, through <see cref="USER"/>, before the game is started on it.</summary>
    public Action? EditSave { get; init; }

    /// <summary>Replaces some of the <see cref="OutsideServices"/> at every start.</summary>
    public Action? ReplaceServices { get; init; }
}
