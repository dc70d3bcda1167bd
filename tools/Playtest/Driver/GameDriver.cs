namespace CinderMarch.Playtest.Driver;

using System.Runtime.CompilerServices;
using CinderMarch.Desktop;
using CinderMarch.Desktop.Drawing;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// The whole desktop game without a window, on its own clock and seed and in a user folder of its own. It is played through
/// pointer and key events. Every frame fails with a <see cref="PlaytestException"/> if the game has logged an error.
/// The game keeps static state, so there is one driver at a time.
/// </summary>
public partial class GameDriver : IDisposable
{
    /// <summary>Seconds that a wait lasts unless told otherwise.</summary>
    public const float Patience = 30;

    readonly List<string> _expectedErrors = [];
    Offscreen? _offscreen;

    /// <summary>Starts the game. No frame has run yet.</summary>
    public GameDriver(GameSetup setup)
    {
        Setup = setup;
        Platform = new HeadlessPlatform { SystemLanguage = STRING.TagOf(setup.Language), ContentFolder = BakedContent.Folder };
        Directory.CreateDirectory(Platform.UserFolder);
        if (setup.Save != SaveKind.New || setup.EditSave != null)
            PrepareSave();
        Launch();
    }

    public GameSetup Setup { get; }

    /// <summary>What the game has logged, copied and opened, and where its files are.</summary>
    public HeadlessPlatform Platform { get; }

    /// <summary>Called after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Lets the game log errors that contain this text.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame();
            FailOnErrors();
            Stepped?.Invoke();
        }
    }

    /// <summary>Plays for so many seconds of real time, as the game sees it.</summary>
    public void Play(float seconds) => Step((int)MathF.Ceiling(seconds * Setup.FramesPerSecond));

    /// <summary>Plays until the condition holds, and says whether it did within so many seconds.</summary>
    public bool TryPlayUntil(Func<bool> condition, float seconds = Patience)
    {
        for (var giveUpAt = Clock.RealNowPrecise + seconds; !condition(); Step())
        {
            if (Clock.RealNowPrecise >= giveUpAt)
                return false;
        }

        return true;
    }

    /// <summary>Plays until the condition holds, and fails if it does not within so many seconds.</summary>
    public void PlayUntil(Func<bool> condition, float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryPlayUntil(condition, seconds))
            throw Failure($"waited {seconds} s in vain for {what}");
    }

    /// <summary>Closes the game as a player would and starts it again on the same files.</summary>
    /// <param name="whileClosed">Runs in between, to tamper with the files.</param>
    public void Restart(Action? whileClosed = null)
    {
        Runtime.Quit();
        FailOnErrors();
        whileClosed?.Invoke();
        Launch();
    }

    /// <summary>Starts the game again as after a crash: what was not flushed to the disk is lost.</summary>
    public void Crash()
    {
        // A killed process writes nothing more, but tearing down this one runs hooks that could: the files are put back.
        var files = Directory.GetFiles(Platform.UserFolder).ToDictionary(path => path, File.ReadAllBytes);
        var now = Platform.UtcNow;
        Runtime.Start(new HeadlessPlatform { UserFolder = Platform.UserFolder, ContentFolder = BakedContent.Folder }, Setup.Seed);
        foreach (string path in Directory.GetFiles(Platform.UserFolder))
            File.Delete(path);
        foreach (var (path, content) in files)
            File.WriteAllBytes(path, content);

        Platform.StartDate = now;
        Launch();
    }

    /// <summary>Moves the calendar on, as if the game had been left alone for that long.</summary>
    public void SkipTime(TimeSpan span) => Platform.StartDate += span;

    /// <summary>What the window would show now, top row first.</summary>
    /// <summary>Draws as the window would, without a display.</summary>
    public Offscreen Device => _offscreen ??= new Offscreen();

    public Color32[] Capture() => Device.Capture();

    public void SavePicture(string path)
    {
        Device.SavePng(path);
        FailOnErrors();
    }

    public void Dispose()
    {
        _offscreen?.Dispose();
        Runtime.Start(new HeadlessPlatform { ContentFolder = BakedContent.Folder }, Setup.Seed);
        Directory.Delete(Platform.UserFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void RunFrame() => Runtime.Frame(1f / Setup.FramesPerSecond);

    void PrepareSave()
    {
        Launch();
        Step();
        Saves.Apply(Setup.Save);
        Setup.EditSave?.Invoke();
        USER.SAVE(true);
    }

    void Launch()
    {
        // A new run's clock starts at zero, and the calendar must not go back with it.
        if (App.Platform == Platform)
            Platform.StartDate = Platform.UtcNow;

        DesktopGame.Start(Platform, Setup.Seed);
        Screen.Resize(Setup.Size.Width, Setup.Size.Height);
        Setup.ReplaceServices?.Invoke();
    }

    void FailOnErrors()
    {
        if (Platform.Errors.Count > 0)
            FailOnUnexpectedErrors();
    }

    void FailOnUnexpectedErrors()
    {
        string[] unexpected = [.. Platform.Errors.Where(error => !_expectedErrors.Exists(error.Contains)).Distinct()];
        Platform.Errors.Clear();
        if (unexpected.Length > 0)
            throw Failure($"the game logged:\n{string.Join('\n', unexpected)}");
    }

    /// <summary>An exception that says when and where the game was.</summary>
    public static PlaytestException Failure(string what)
    {
        var windows = string.Join(", ", ShownWindows().Select(window => window.GetType().Name));
        return new PlaytestException($"At {Clock.RealNow:0.00} s in {Scenes.Current} [{windows}]: {what}");
    }
}
