namespace CinderMarch.Tests;

using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.User.Facade;

/// <summary>The whole game for one test, from a full reset. Dispose of it with <c>using</c>.</summary>
public sealed class TestGame(GameSetup setup) : GameDriver(setup)
{
    /// <summary>A first start, before its first frame.</summary>
    public static TestGame New() => new(new GameSetup());

    /// <summary>Just past the boot scene: the tables, the record and the managers are there. For tests of rules.</summary>
    public static TestGame Booted(SaveKind save = SaveKind.New)
    {
        var game = new TestGame(new GameSetup { Save = save });
        game.Step();
        return game;
    }

    /// <summary>In the camp after the tutorial, with no story or lesson due.</summary>
    /// <param name="edit">Changes the saved record further before the game starts on it.</param>
    public static TestGame InCamp(long? bs = null, int level = 1, Action? edit = null, int seed = 1) => Started(new GameSetup
    {
        Seed = seed,
        Save = SaveKind.Early,
        EditSave = () =>
        {
            Saves.SkipInterruptions();
            Saves.RaiseTo(level);
            USER.Data.SetBS(bs ?? USER.Data.GetBS());
            edit?.Invoke();
        },
    });

    /// <summary>
    /// In the camp as <see cref="InCamp"/>, on a field where nothing else happens: idle, no waves, at real speed.
    /// For tests that set soldiers down and drive the battle's pieces by hand.
    /// </summary>
    public static TestGame OnQuietField(long? bs = null, int level = 1)
    {
        var game = InCamp(bs, level);
        GameStateManager.Inst.GoIdle();
        game.WaitUntilSettled();
        BattleManager.Inst.StopAll();
        GameCtrl.SetTimeScale(1);
        return game;
    }

    /// <summary>In the camp near the end of the campaign.</summary>
    public static TestGame Late(Action? edit = null, int seed = 1) =>
        Started(new GameSetup { Seed = seed, Save = SaveKind.Late, EditSave = edit });

    /// <summary>Played through the start-up until the player is in control.</summary>
    public static TestGame Started(GameSetup setup)
    {
        var game = new TestGame(setup);
        game.WaitUntilSettled();
        return game;
    }

    /// <summary>A file of the player's folder.</summary>
    public string FileNamed(string name) => Path.Combine(Platform.UserFolder, name);

    /// <summary>Quits, cuts one of the player's files short, and plays through the next start-up.</summary>
    public void Restart(string damage)
    {
        Restart(() => File.WriteAllText(FileNamed(damage), File.ReadAllText(FileNamed(damage))[..10]));
        WaitUntilSettled();
    }
}
