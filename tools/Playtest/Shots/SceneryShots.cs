/*
 * Takes pictures of marches and of the camp in several window shapes and in rain. ShotsVerb finds
 * the marked methods and runs each in a game of its own, so none relies on what another left
 * behind. March and PitchCamp share the way there: a march starts from a camp that already has the
 * wanted weather, and PitchCamp goes in and out of the camp until it does.
 */
namespace CinderMarch.Playtest.Shots;

using CinderMarch.Engine.Platform;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.User.Facade;

/// <summary>Every battlefield with troops on it, and the camp, on the narrowest, the usual and the widest screen.</summary>
static class SceneryShots
{
    /// <summary>Seconds into the first march, while the enemy still leaves the view free.</summary>
    const float MarchTime = 2;

    static readonly (string Name, int Width, int Height)[] _shapes =
        [("4x3", 1280, 960), ("21x9", 1680, 720), ("16x9", 1280, 720)];

    [Shots(SaveKind.Late)]
    static void Battlefields(ShotSession game)
    {
        foreach (var field in BG.Table!.DataList.Select(row => row.BgType).ToArray())
        {
            foreach (var (name, width, height) in _shapes)
            {
                March(game, field, eWeatherType.None, width, height);
                game.Shoot($"Background-{field}-{name}");
            }
        }
    }

    [Shots(SaveKind.Late)]
    static void Rain(ShotSession game)
    {
        March(game, eBgType.Village, eWeatherType.Rain, game.Setup.Size.Width, game.Setup.Size.Height);
        game.Shoot("Background-rain");
        PitchCamp(game, eWeatherType.Rain);
        game.Shoot("Camp-rain");
    }

    [Shots(SaveKind.Late)]
    static void Camp(ShotSession game)
    {
        // The camp is pitched once and only the window changes after that, so the three pictures
        // show one visit.
        PitchCamp(game, eWeatherType.None);
        foreach (var (name, width, height) in _shapes)
        {
            Screen.Resize(width, height);
            game.Play(1);
            game.Shoot($"Camp-{name}");
        }
    }

    /// <summary>Each visit to the camp draws the weather anew.</summary>
    static void PitchCamp(ShotSession game, eWeatherType weather)
    {
        var states = GameStateManager.Inst;
        // From a camp in rain with None wanted, the state goes to Idle, then to Camp with a new
        // draw, and so on until both match; a camp that already fits is left alone.
        while (states.CurState != eGameState.Camp || states.CurWeather != weather)
        {
            states.SetState(states.CurState == eGameState.Camp ? eGameState.Idle : eGameState.Camp);
            game.WaitUntilSettled();
        }
    }

    static void March(ShotSession game, eBgType field, eWeatherType weather, int width, int height)
    {
        Screen.Resize(width, height);
        PitchCamp(game, weather);
        foreach (var slot in (eSpawnType[])[eSpawnType.Infantry, eSpawnType.Spearmen, eSpawnType.Archers, eSpawnType.Cavalry])
            USER.FindChar(USER.GetSlotCharId(slot))?.SetCount(2);
        // Set while still in the camp, so that it holds before Idle starts the march.
        USER.Data.SelectedBgType = field;
        GameStateManager.Inst.SetState(eGameState.Idle);
        game.WaitUntilSettled();
        game.Play(MarchTime);
    }
}
