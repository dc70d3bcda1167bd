/*
 * Exercises the options window from the camp: switches, language, cloud save and load, and
 * achievements. Tests open it with OpenOptions, click its controls and judge the outcome by the
 * message shown, by USER or by the files and state of the test platform. SaveToCloud leaves a
 * cloud copy for the loading tests to start from. A change of language or an accepted cloud copy
 * restarts the game, so those tests call WaitForRestart before they read anything.
 */
namespace CinderMarch.Tests.Screens;

using System.Globalization;
using CinderMarch.Desktop.Screens;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.framework;
using CinderMarch.framework.Scene;
using CinderMarch.framework.Social;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Main;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

public sealed class OptionTests
{
    [Fact]
    public void Every_switch_acts_and_is_kept_and_the_id_reaches_the_clipboard_but_not_the_log()
    {
        using var game = TestGame.InCamp();
        var options = OpenOptions(game);
        var id = CloudServiceManager.Inst.UserId!;
        // The log may already hold the id at this point, so the test compares counts and asks only
        // that the clicks add no line with it.
        var linesWithId = game.Platform.Lines.FindAll(line => line.Contains(id, StringComparison.Ordinal)).Count;
        foreach (var control in new Component[] { options.Music, options.Sound, options.Sleep, options.UIDCopy })
            game.Click(control);
        // Switching sleep off is what keeps the screen awake, so the platform flag is the opposite
        // of the switch.
        Assert.True(game.Platform.KeepScreenAwake);
        Assert.Equal(id, game.Platform.Clipboard);
        Assert.Equal(linesWithId, game.Platform.Lines.FindAll(line => line.Contains(id, StringComparison.Ordinal)).Count);

        game.Restart();
        game.WaitUntilSettled();
        options = OpenOptions(game);
        Assert.Equal((false, false, false), (options.Music.value, options.Sound.value, options.Sleep.value));
    }

    [Fact]
    public void Twenty_changes_of_language_leak_no_objects_or_textures()
    {
        using var game = TestGame.InCamp();
        var counts = new List<(int Components, int Textures)>();
        for (int restart = 0; restart < 20; restart++)
        {
            game.Click(OpenOptions(game).SelectedLanguage);
            var language = restart % 2 == 0 ? eLanguage.DEU : eLanguage.ENG;
            game.Click(game.WaitFor<UIWindowLanguage>().Items[(int)language]);
            game.WaitFor<UIWindowMessage>();
            // Leaving the message with the back key must still lead to the restart.
            game.PressBack();
            WaitForRestart(game);

            Assert.Equal(language, USER.Option.Language);
            counts.Add((Scenes.FindAll<Component>(includeInactive: true).Count, Texture.Live.Count));
        }

        // The first few restarts may still fill caches, so the fourth is the yardstick. Indexes 3
        // and 19 are both odd, so both counts are taken in English and the two languages' own
        // resources can't skew them.
        Assert.Equal(counts[3], counts[^1]);
    }

    /// <summary>
    /// The cloud copy holds 500 and later play adds 400. Agreeing brings back 500, and cancelling
    /// keeps 900.
    /// </summary>
    [Theory]
    [InlineData("text_ui_msg_btn_ok", 500)]
    [InlineData("text_ui_msg_btn_cancel", 900)]
    public void A_cloud_copy_replaces_later_play_only_when_the_player_agrees(string answer, long bsAfterwards)
    {
        using var game = TestGame.InCamp(bs: 500);
        var options = OpenOptions(game);
        SaveToCloud(game, options);
        USER.AddBS(400);
        // The later play is saved too, so that the cloud copy competes with a newer record on disk
        // and not just with values in memory.
        USER.SAVE(force: true);

        game.Click(options.CloudLoad);
        game.ClickText(answer);
        // After a cancel the options are still open and nothing restarts, so the test loads the
        // scene itself. Both answers are then judged by what was saved.
        if (options.IsAlive())
            LoadingMain.NowLoading(eScene.Load);
        WaitForRestart(game);

        Assert.Equal(bsAfterwards, USER.Data.GetBS());
    }

    /// <summary>
    /// The three texts are empty, JSON of the wrong shape, and an object whose MainChar is a
    /// number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1, 2, 3]")]
    [InlineData("""{"ServerSavedTime": "1700000000000", "MainChar": 7}""")]
    public void A_cloud_text_that_is_no_record_is_a_failed_load(string text)
    {
        using var game = TestGame.InCamp(bs: 500);
        var options = OpenOptions(game);
        SaveToCloud(game, options);
        // A proper save comes first, so the file is where the game looks for it and only its
        // content is wrong.
        File.WriteAllText(game.FileNamed($"cloud/userDatas/{CloudServiceManager.Inst.UserId}.json"), text);

        game.Click(options.CloudLoad);
        AssertTold(game, "text_social_load_error");
        Assert.Null(CloudServiceManager.LoadedData);
        Assert.Equal(500, USER.Data.GetBS());
    }

    /// <summary>
    /// Thai dates count years in the Buddhist era, 543 ahead: 2030 becomes 2573.
    /// </summary>
    [Theory]
    [InlineData(eLanguage.DEU, @"01\.01\.2030")]
    [InlineData(eLanguage.THA, @"1/1/2573")]
    public void The_time_of_the_cloud_copy_is_written_in_the_language_of_the_game(eLanguage language, string date)
    {
        using var game = TestGame.InCamp();
        var system = CultureInfo.CurrentCulture;
        // The system is set to Thai in both cases, so the German row passes only if the game's
        // language wins over the system's.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("th-TH");
        try
        {
            USER.Option.Language = language;
            var options = OpenOptions(game);
            SaveToCloud(game, options);
            game.Click(options.CloudLoad);
            Assert.Matches(date, game.WaitFor<UIWindowMessage>().Text.Text);
        }
        finally
        {
            // Restored even when an assertion fails, or later tests on this thread could format
            // their dates in Thai.
            CultureInfo.CurrentCulture = system;
        }
    }

    [Fact]
    public void Without_a_network_the_player_is_warned_and_nothing_is_written()
    {
        using var game = TestGame.InCamp();
        game.Platform.Network = NetworkReach.None;
        game.Click(OpenOptions(game).CloudSave);
        AssertTold(game, "text_warning_network");
        Assert.False(Directory.Exists(game.FileNamed("cloud/userDatas")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reached_achievements_are_reported_and_the_overlay_goes_even_if_the_player_backs_out(bool backsOut)
    {
        using var game = TestGame.InCamp();
        // Rows without an id are left out, because the reported states are matched by id at the
        // end.
        var reached = ACHIEVEMENTS.Rows.Where(row => !string.IsNullOrEmpty(row.Id)).TakeLast(2).ToArray();
        USER.Data.RewardAchievements.AddRange(reached.Select(row => row.Index));

        game.Click(OpenOptions(game).Achievements);
        game.Play(1);
        Assert.True(UIWindowWaiting.IsWaiting);
        // Backing out happens while the overlay is still up. The achievements window must then
        // stay away, but the overlay has to go in both cases.
        if (backsOut)
            game.PressBack();
        game.Play(1.5f);
        Assert.Equal(!backsOut, GameDriver.Shown<UIWindowProfileAchievements>() != null);
        Assert.False(UIWindowWaiting.IsWaiting);

        AchievementState[] states = [];
        SocialServiceManager.Inst.LoadAchievements(loaded => states = loaded);
        // The states arrive through a callback, so the game is stepped before they are checked.
        game.Step(2);
        Assert.All(reached, row => Assert.Contains(states, state => state.Id == row.Id && state.Completed));
    }

    static UIWindowOption OpenOptions(TestGame game)
    {
        game.ClickSprite("icon_options");
        return game.WaitFor<UIWindowOption>();
    }

    static void SaveToCloud(TestGame game, UIWindowOption options)
    {
        game.Click(options.CloudSave);
        // The first OK confirms the save and the second closes the message about its success,
        // which would otherwise still be open for the next step.
        game.ClickText("text_ui_msg_btn_ok");
        AssertTold(game, "text_social_save_complete");
        game.ClickText("text_ui_msg_btn_ok");
    }

    static void AssertTold(TestGame game, string key)
    {
        string wrapped = game.WaitFor<UIWindowMessage>().Text.Text;
        // The window breaks the text into lines to fit, so words are compared and not the whole
        // string.
        Assert.Equal(STRING.Get(key).Split(), wrapped.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));
    }

    static void WaitForRestart(TestGame game)
    {
        // Seeing the intro first proves that the restart has begun. Waiting only for the game to
        // settle could be satisfied by the scene that is about to close.
        game.WaitFor<UIWindowIntroMain>();
        game.WaitUntilSettled();
    }
}
