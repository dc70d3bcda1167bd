namespace CinderMarch.Desktop.Services;

using CinderMarch.Desktop.Screens;
using CinderMarch.Engine.Storage;
using CinderMarch.Scripts.User.Facade;

/// <summary>What stands in for advertisements on a desktop: a short pause with a picture and a hint.</summary>
sealed class Intermissions(AnswerQueue answers)
{
    const string ConsentKey = "TailorHints";

    /// <summary>Each hint, and the main character's level from which it is of use.</summary>
    static readonly (string Key, int FromLevel)[] _hints =
    [
        ("text_intermission_hint_counter", 1),
        ("text_intermission_hint_deploy", 1),
        ("text_intermission_hint_retreat", 1),
        ("text_intermission_hint_stock", 1),
        ("text_intermission_hint_gems", 5),
        ("text_intermission_hint_duel", 5),
        ("text_intermission_hint_boss", 10),
    ];

    int _shown;

    /// <summary>Whether the player lets the hints follow their progress; null until they have been asked.</summary>
    public static bool? TailorHints
    {
        get => bool.TryParse(Prefs.Get(ConsentKey), out bool allowed) ? allowed : null;
        set
        {
            Prefs.Set(ConsentKey, $"{value}");
            // With the record, so that a disk which refuses the answer is told to the player like any other save.
            USER.SAVE(force: true);
        }
    }

    /// <summary>Exactly one of the two callbacks is called, later.</summary>
    /// <param name="closed">Told whether the player watched to the end.</param>
    public void Play(Action<string> failed, Action<bool> closed) => answers.Post(() =>
    {
        if (UIWindowIntermission.IsOpen)
            failed("an intermission is already showing");
        else
            UIWindowIntermission.Open(NextHint(), watched => answers.Post(() => closed(watched)));
    });

    string NextHint()
    {
        var fitting = Array.FindAll(_hints, hint => TailorHints != true || hint.FromLevel <= USER.MainChar.Level);
        return fitting[_shown++ % fitting.Length].Key;
    }
}
