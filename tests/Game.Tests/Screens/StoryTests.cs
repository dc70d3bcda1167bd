/*
 * Plays story scenes in the scenario window and checks paging, queueing, callbacks, automatic
 * advance and missing data. Some tests run the scenes from the tables; others use PlayInstead to
 * swap a scene's lines for ones built by Line. Missing pictures, portraits and scenes are found
 * through the platform's warnings. The window's static Playing flag tells when a story is over.
 */
namespace CinderMarch.Tests.Screens;

using CinderMarch.Engine.Ui;
using CinderMarch.framework;
using CinderMarch.framework.Scene;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Main;
using CinderMarch.Scripts.UI.Windows;

public sealed class StoryTests
{
    // A key that the text table lacks is shown as it stands.
    static readonly string _twoPages = string.Concat(Enumerable.Repeat("Down the Long Road. ", 18));

    [Fact]
    public void Every_scene_shows_each_of_its_lines_and_plays_to_its_end()
    {
        using var game = TestGame.InCamp();
        var story = UIWindowManager.Find<UIWindowScenario>()!;
        var shown = new HashSet<string>();
        // The texts are gathered after every step because a line is gone once the next one
        // replaces it. Which of the three labels a line uses doesn't matter.
        game.Stepped += () =>
            shown.UnionWith([Words(story.Text.Text), Words(story.TextDialog.Text), Words(story.TextIllust.Text)]);
        // Cleared so that the check at the end sees only warnings raised by the scenes themselves.
        game.Platform.Warnings.Clear();

        foreach (var scene in SCENARIO.Rows)
        {
            int endings = 0;
            story.Play(scene.Id, () => endings++);
            game.ReadStoryUntil(() => !UIWindowScenario.Playing);
            game.WaitUntilSettled();
            // Exactly one call: none would leave the caller waiting, and two would run what
            // follows the story twice.
            Assert.Equal(1, endings);
            Assert.False(GameCtrl.IsPause);
        }

        Assert.All(SCENARIO_SCRIPT.Rows.Where(line => line.Text != null),
            line => Assert.Contains(Words(STRING.Get(line.Text!)), shown));
        Assert.DoesNotContain(game.Platform.Warnings, text => text.Contains("picture") || text.Contains("illustrations"));
    }

    [Fact]
    public void Queued_scenes_play_in_turn_and_only_the_last_callback_runs()
    {
        using var game = TestGame.InCamp();
        var story = UIWindowManager.Find<UIWindowScenario>()!;
        List<string> events = [];

        story.Play("road_1", () => events.Add("first"));
        story.Play("no_such_scene", null);
        story.Play("road_2", () => events.Add($"last, after {story.ScenarioId}"));
        // The back key must not close the story, so road_1 is still on show afterwards.
        game.PressBack();
        Assert.Equal(("road_1", true), (story.ScenarioId, story.IsShow()));
        game.ReadStoryUntil(() => !UIWindowScenario.Playing);

        // "first" is missing because the later calls replaced its callback. The unknown scene is
        // skipped with a warning and doesn't break the queue.
        Assert.Equal(["last, after road_2"], events);
        Assert.Contains(game.Platform.Warnings, warning => warning.Contains("no_such_scene"));
    }

    [Fact]
    public void A_click_completes_the_page_then_turns_it_and_only_then_goes_on()
    {
        using var game = TestGame.InCamp();
        var story = PlayInstead("road_1", Line("road_1", _twoPages), Line("road_1", _twoPages));

        // The first click only finishes the typing. The mark for more text is then shown and the
        // one for the next line is not, since a page remains.
        game.Click(story.Touch);
        Assert.Equal((false, true, false),
            (story.IsDialogTyping, story.DialogReamin.Object.Active, story.DialogNext.Object.Active));
        Assert.Equal(3, story.TextDialog.LineCount);

        game.Click(story.Touch);
        game.PlayUntil(() => story.DialogNext.Object.Active);
        Assert.Equal(0, story.CurIndex);
        game.Click(story.Touch);
        Assert.Equal(1, story.CurIndex);
    }

    [Fact]
    public void An_automatic_advance_never_leaves_the_player_stuck()
    {
        using var game = TestGame.InCamp();

        // The timer runs out while the first page is still being typed.
        PlayInstead("prolog", Line("prolog", _twoPages, "prolog_theft", autoTime: 0.1f));
        game.ReadStoryUntil(() => !UIWindowScenario.Playing);

        // The timer itself reaches the end of a scene that closes with a fade.
        PlayInstead("opening", Line("opening", null, "opening_fall", autoTime: 0.1f));
        game.PlayUntil(() => !UIWindowScenario.Playing);
    }

    /// <summary>
    /// The last column is a piece of the warning that must be logged for each kind of gap.
    /// </summary>
    [Theory]
    [InlineData("opening", "no_such_picture", "franz", "no_such_picture")]
    [InlineData("road_1", "opening_fall", "franz", "no panel")]
    [InlineData("road_1", null, "df_infantry", "no portrait")]
    public void What_a_line_lacks_is_logged_and_the_story_goes_on(string scene, string? picture, string speaker, string logged)
    {
        using var game = TestGame.InCamp();
        PlayInstead(scene, Line(scene, _twoPages, picture, speaker: speaker));
        game.ReadStoryUntil(() => !UIWindowScenario.Playing);
        Assert.Contains(game.Platform.Warnings, warning => warning.Contains(logged));
    }

    [Fact]
    public void A_story_cut_short_by_a_change_of_scene_does_not_hold_up_the_next()
    {
        using var game = TestGame.InCamp();
        // The story is abandoned by the scene load and never read to its end, so Playing, being
        // static, has to be cleared by the change itself.
        SCENARIO.Play("road_1");
        LoadingMain.NowLoading(eScene.Load);
        game.Step();
        Assert.False(UIWindowScenario.Playing);
    }

    /// <summary>
    /// Drops all white space, so that line breaks put in by the layout don't hide a match:
    /// "Long\nRoad" and "Long Road" both become "LongRoad".
    /// </summary>
    static string Words(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));

    /// <summary>
    /// The left portrait is switched on only when a speaker is given, so a line without one asks
    /// for no portrait.
    /// </summary>
    static ScenarioScriptInfo Line(
        string scene, string? text, string? picture = null, float autoTime = 0, string? speaker = null) =>
        new() { ScenarioId = scene, Text = text, Img = picture, AutoTime = autoTime, CharL = speaker, ShowL = speaker != null };

    /// <summary>Plays a scene with other lines than its own.</summary>
    static UIWindowScenario PlayInstead(string scene, params ScenarioScriptInfo[] lines)
    {
        // The scene's own lines go first, or the new ones would merely follow them. The table is
        // changed in place, so this has to happen before Play.
        SCENARIO_SCRIPT.Rows.RemoveAll(line => line.ScenarioId == scene);
        SCENARIO_SCRIPT.Rows.AddRange(lines);
        SCENARIO.Play(scene);
        return GameDriver.Shown<UIWindowScenario>()!;
    }
}
