/*
 * Pictures the opening of a new game, a few story scenes from a late save, and the store, options
 * and language windows from an early one. The story shots share ShootLine, which reads on to a
 * given line and waits until it is fully typed. Reading only goes forward, so the lines of one run
 * must be asked for in story order.
 */
namespace CinderMarch.Playtest.Shots;

using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Windows;

/// <summary>The first minute of the game, the story's presentations and the options.</summary>
static class IntroShots
{
    [Shots(SaveKind.New)]
    static void FirstStart(ShotSession game)
    {
        game.Shoot<UIWindowIntroMain>();
        var story = game.WaitFor<UIWindowScenario>();
        game.Play(1);
        game.Shoot<UIWindowScenario>();
        ShootLine(game, story, "prolog", 0, "illustration");
        ShootLine(game, story, "opening", 1, "illustrated-dialog");
        ShootLine(game, story, "opening", 4, "cinder");

        var creation = game.ReachCharacterCreation();
        game.Shoot<UIWindowMainChar>();
        game.Click(creation.Genders[(int)eGenderType.Female]);
        game.Click(creation.HeadItems[4]);
        game.Click(creation.InputName);
        // Mixes Cyrillic and Hangul, so one picture shows both scripts in the name field.
        game.Type("Ярослава 하늘");
        game.Shoot<UIWindowMainChar>("chosen");

        game.ClickText("text_intro_start");
        game.Shoot<UIWindowLoadingMain>();
    }

    [Shots(SaveKind.Late)]
    static void StoryScenes(ShotSession game)
    {
        // Each pair is a scene and the index of the line to picture; the scene's id also names the
        // picture.
        foreach (var (scene, line) in new[] { ("boss_bjorn", 1), ("fever", 0), ("ending", 2) })
        {
            SCENARIO.Play(scene);
            ShootLine(game, game.WaitFor<UIWindowScenario>(), scene, line, scene);
            // The rest of the scene is read to its end, so that the next Play does not start over
            // a running one.
            game.ReadStoryUntil(() => !UIWindowScenario.Playing);
            game.WaitUntilSettled();
        }
    }

    [Shots(SaveKind.Early)]
    static void Options(ShotSession game)
    {
        game.ClickSprite("icon_store");
        game.Shoot<UIWindowCorvelline>();
        game.PressBack();

        game.ClickSprite("icon_options");
        game.Click(game.WaitFor<UIWindowOption>().Sleep);
        game.Click(game.Shoot<UIWindowOption>().SelectedLanguage);
        game.Shoot<UIWindowLanguage>();
    }

    static void ShootLine(ShotSession game, UIWindowScenario story, string scene, int line, string name)
    {
        game.ReadStoryUntil(() => story.ScenarioId == scene && story.CurIndex >= line);
        // Waits until typing has ended and touch is accepted, or the picture would show half a
        // sentence.
        game.PlayUntil(() => story.Touch.Enabled && !story.IsDialogTyping);
        game.Shoot<UIWindowScenario>(name);
    }
}
