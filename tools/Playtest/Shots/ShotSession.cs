namespace CinderMarch.Playtest.Shots;

using CinderMarch.Engine.Platform;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.Playtest.Driver;

/// <summary>A game that is played in order to take pictures of it.</summary>
sealed class ShotSession(GameSetup setup, string folder) : GameDriver(setup)
{
    // Long enough for a window's entrance.
    const float SettleTime = 0.6f;

    readonly List<string> _taken = [];
    readonly List<string> _wrapFaults = [];

    public IReadOnlyList<string> Taken => _taken;

    /// <summary>Whether any picture showed a text that cannot be read, or lacked a sprite.</summary>
    public bool HasFaults { get; private set; }

    /// <summary>Waits for a window, lets it come to rest and takes the picture that is named after its class.</summary>
    /// <param name="variant">Tells further pictures of the same window apart.</param>
    public T Shoot<T>(string variant = "") where T : UIWindow
    {
        var window = WaitFor<T>();
        Input.PostMove(-Vector2.One);
        Play(SettleTime);
        Shoot(variant.Length > 0 ? $"{typeof(T).Name}-{variant}" : typeof(T).Name);
        return window;
    }

    /// <summary>Takes a picture of this very frame, and names the texts in it that a player could not read.</summary>
    public void Shoot(string name)
    {
        SavePicture(Path.Combine(folder, name + ".png"));
        _taken.Add(name);
        Console.WriteLine(name);
        foreach (string fault in TextCheck.Faults().Concat(_wrapFaults).Distinct())
        {
            Console.WriteLine($"  {fault}");
            HasFaults = true;
        }
        _wrapFaults.Clear();
    }

    /// <summary>Reads the lines of every text wrapped since the last picture, which the picture's own check takes for the author's.</summary>
    public void CheckWrap(string authored, string page)
    {
        if (LineBreakCheck.WrapFault(authored, page, STRING.LanguageTag) is { } fault)
            _wrapFaults.Add($"{fault}: {page.ReplaceLineEndings(" ")}");
    }

    /// <summary>Changes the saved record and starts the game again on it.</summary>
    public void RestartWith(Action editSave)
    {
        editSave();
        Restart();
        WaitUntilSettled();
    }
}
