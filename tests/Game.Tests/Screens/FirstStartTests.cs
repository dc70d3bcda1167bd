/*
 * Drives a new player's first start through the real windows: story, consent, character creation,
 * loading and tutorial. Each test builds a TestGame, clicks and types as a player would, and then
 * often crashes or restarts it to see what was kept. After such a break the test waits for the
 * game to become valid again before it reads USER. Many steps have no assertion of their own,
 * because reaching the next window is the check.
 */
namespace CinderMarch.Tests.Screens;

using CinderMarch.Desktop.Screens;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User.Facade;

public sealed class FirstStartTests
{
    /// <summary>
    /// A zero-based index, used both for the helmet buttons and for the ids from ITEM.GetIdAll, so
    /// the two must be in the same order.
    /// </summary>
    const int FifthHelmet = 4;

    /// <summary>
    /// The names cover text that looks like colour markup, mixed alphabets, right-to-left scripts
    /// with digits, and emoji made of several code points.
    /// </summary>
    [Theory]
    [InlineData("[E74C3C]Ann[-]")]
    [InlineData("Ярослава 하늘")]
    [InlineData("שלום 12 عالم")]
    [InlineData("👑🔥🏳️‍🌈")]
    public void A_new_player_makes_a_warden_and_the_next_start_goes_straight_to_the_game(string name)
    {
        using var game = TestGame.New();
        var creation = game.ReachCharacterCreation();
        game.Click(creation.Genders[(int)eGenderType.Female]);
        game.Click(creation.HeadItems[FifthHelmet]);
        game.Click(creation.InputName);
        game.Type(name);
        // Markup must be off for the name, or the first sample would be shown as a coloured "Ann"
        // without its brackets.
        Assert.Equal((name, false), (creation.Name.Text, creation.Name.Markup));

        game.ClickText("text_intro_start");
        game.WaitFor<UIWindowLoadingMain>();
        game.PlayUntil(() => GameStateManager.IsValid);

        // The crash comes as soon as the game is valid, so the name, gender and helmet must have
        // been saved by then.
        game.Crash();
        game.PlayUntil(() => GameStateManager.IsValid);
        Assert.Equal((name, eGenderType.Female), (USER.MainChar.Name, USER.MainChar.GenderType));
        Assert.Equal(ITEM.GetIdAll(eItemEquipType.Helmet)[FifthHelmet], USER.GetMainItem(eItemEquipType.Helmet)!.Id);
    }

    [Theory]
    [InlineData("   ", "")]
    [InlineData("  Ann ", "Ann")]
    public void Blanks_around_a_name_are_dropped_and_a_name_of_blanks_alone_leaves_the_usual_one(string typed, string kept)
    {
        using var game = TestGame.New();
        var creation = game.ReachCharacterCreation();
        game.Click(creation.InputName);
        game.Type(typed);
        // An empty kept name stands for the usual one, which is looked up in the character table
        // instead of being written into the test.
        string shown = kept == "" ? CHAR.GetName(CHAR.Get(GameCharId.MAIN)!) : kept;
        Assert.Equal(shown, creation.Name.Text);

        game.ClickText("text_intro_start");
        game.PlayUntil(() => GameStateManager.IsValid);
        game.Crash();
        game.PlayUntil(() => GameStateManager.IsValid);
        // The stored name stays empty and only DisplayName falls back to the table. For "  Ann "
        // both are "Ann".
        Assert.Equal((kept, shown), (USER.MainChar.Name, USER.MainChar.DisplayName));
    }

    [Fact]
    public void The_widest_name_keeps_to_one_line_wherever_it_is_shown()
    {
        const string Widest = "WWWWWWWWWWWWWWWW";
        // The name is put straight into the save, so this tests the labels and not the input
        // field.
        using var game = TestGame.InCamp(level: 12, edit: () => USER.MainChar.Name = Widest);
        AssertOneLine(game.WaitFor<UIWindowCamp>().ItemMain.Name);
        game.ClickText("text_camp_barracks");
        AssertOneLine(game.Find<UiLabel>(label => label.Text == Widest, "the name in the barracks"));
        game.PressBack();

        GameStateManager.Inst.GoIdle();
        game.WaitForFight();
        // Other labels may carry the same text, so the width above 100 picks out the one over the
        // commander.
        AssertOneLine(game.Find<UiLabel>(label => label.Text == Widest && label.Width > 100, "the name over the commander"));

        static void AssertOneLine(UiLabel label)
        {
            Assert.Equal((Widest, 1), (label.Text, label.LineCount));
            // One unit of slack is allowed over the label's width, and the lower bound of 1
            // rejects a label that was laid out with nothing in it.
            Assert.InRange(label.Layout.Width, 1, label.Width + 1);
        }
    }

    [Fact]
    public void A_right_to_left_name_with_an_emoji_comes_back_after_a_restart_read_from_the_right_in_its_colours()
    {
        const string Name = "שלום 🔥";
        using var game = TestGame.New();
        var creation = game.ReachCharacterCreation();
        game.Click(creation.InputName);
        game.Type(Name);
        game.ClickText("text_intro_start");
        game.WaitFor<UIWindowLoadingMain>();
        game.PlayUntil(() => GameStateManager.IsValid);

        game.Crash();
        game.PlayUntil(() => GameStateManager.IsValid);
        Assert.Equal(Name, USER.MainChar.Name);
        var label = game.Find<UiLabel>(label => label.Text == Name, "the warden's name");
        game.Play(1);

        var picture = game.Capture();
        // Half the label's size in screen pixels, for a box around its centre. A width of 200 at a
        // density of 2 reaches 200 pixels to either side.
        var reach = new Vector2(label.Width, label.Height) * UiRoot.Density / 2;
        var (low, high) = (label.ScreenCenter - reach, label.ScreenCenter + reach);
        List<int> flame = [], letters = [];
        for (int x = (int)low.X; x < (int)high.X; x++)
        {
            for (int y = (int)low.Y; y < (int)high.Y; y++)
            {
                // The captured rows run the opposite way to the y used here: y = 0 reads the last
                // row of the array, and y = Screen.Height - 1 the first.
                var c = picture[(Screen.Height - 1 - y) * Screen.Width + x];
                // Both colours need strong red; green and blue tell them apart. (255, 120, 30)
                // counts as flame and (255, 240, 200) as a letter, while (255, 180, 60) is
                // neither, which keeps in-between shades out of both lists.
                if (c.R > 200 && c.G < 170 && c.B < 90)
                    flame.Add(x);
                else if (c.R > 200 && c.G > 190 && c.B > 150)
                    letters.Add(x);
            }
        }
        // Both lists need enough pixels before positions are compared, and Average would throw on
        // an empty one.
        Assert.True(flame.Count > 10 && letters.Count > 10, $"{flame.Count} flame and {letters.Count} letter pixels");
        // The flame's bright heart is nearly the colour of the letters, so the two are told apart by where most of each lies.
        Assert.True(flame.Average() < letters.Average(), "the emoji, typed last, is seen at the left of the Hebrew word");
        // The flame must also end well before the last letter, by an eighth of the label's width:
        // 30 pixels for a box of 240.
        Assert.InRange(flame.Max(), low.X, letters.Max() - (high.X - low.X) / 8);
    }

    [Fact]
    public void A_helmet_already_worn_is_changed_in_place_and_reset_forgets_the_choices()
    {
        // A recruit already has a warden with a helmet. Clearing MainCharCustomized brings the
        // creation window up over that save.
        var setup = new GameSetup { Save = SaveKind.Recruit, EditSave = () => USER.Data.MainCharCustomized = false };
        using var game = new TestGame(setup);
        var creation = game.WaitFor<UIWindowMainChar>();
        var worn = USER.GetMainItem(eItemEquipType.Helmet)!;
        int itemCount = USER.Inventory.Items.Count;
        Assert.Equal(Saves.PlayerName, creation.Name.Text);

        game.Click(creation.Genders[(int)eGenderType.Female]);
        game.ClickText("text_create_reset");
        Assert.Equal(CHAR.GetName(CHAR.Get(GameCharId.MAIN)!), creation.Name.Text);
        // Picked after the reset, so this choice must survive while the gender clicked before it
        // is forgotten.
        game.Click(creation.HeadItems[FifthHelmet]);
        game.ClickText("text_intro_start");

        Assert.Equal(("", eGenderType.Male), (USER.MainChar.Name, USER.MainChar.GenderType));
        Assert.Equal(itemCount, USER.Inventory.Items.Count);
        // The object fetched before the change must now carry the new helmet's data. Together with
        // the unchanged item count this shows that no second helmet was added.
        Assert.Same(ITEM.Get(creation.HeadItems[FifthHelmet].HelmetItemId), worn.Data);
    }

    [Fact]
    public void Quitting_during_the_opening_does_not_lock_the_next_start()
    {
        using var game = TestGame.New();
        var story = game.WaitFor<UIWindowScenario>();
        game.ReadStoryUntil(() => story.ScenarioId == "opening");
        game.Restart();
        // Needs no assertion: if the interrupted opening blocked the next start, creation would
        // not be reached.
        game.ReachCharacterCreation();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_leaves_at_every_step_of_the_first_start_still_reaches_the_camp(bool crashes)
    {
        using var game = TestGame.New();
        game.WaitFor<UIWindowScenario>();
        Leave();
        game.ReadStoryUntil(() => GameDriver.Shown<UIWindowConsent>() != null);
        Leave();
        game.ReachCharacterCreation();
        Leave();
        game.WaitFor<UIWindowMainChar>();
        // The click waits until the fade over the window has finished.
        game.PlayUntil(() => !UIFade.Inst.Playing);
        game.ClickText("text_intro_start");
        Leave();
        game.ReadStoryUntil(() => TutorialManager.Playing);
        Leave();
        // The tutorial had already begun before the last exit, so it must come up again after the
        // restart.
        game.ReadStoryUntil(() => TutorialManager.Playing);
        game.Fight(until: () => GameDriver.Troops(eSpawnType.Infantry).Count > 0);
        Leave();
        game.ReadStoryUntil(() => TutorialManager.Playing);
        game.Fight(until: () => !TutorialManager.Playing);
        Leave();
        game.ReadStoryUntil(() => GameStateManager.IsValid && GameStateManager.Inst.IsCamp);

        // Both ways out run through the same steps, so each point must survive a crash as well as
        // an orderly restart.
        void Leave()
        {
            if (crashes)
                game.Crash();
            else
                game.Restart();
        }
    }
}
