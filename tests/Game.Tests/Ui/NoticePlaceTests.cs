/*
 * Makes the game raise a notice over two busy screens, character creation and the achievements
 * list, and checks what its banner covers. Each test brings up its screen, sets off the notice
 * through play or through ACHIEVEMENTS, and gets the window from Risen. The checks read positions
 * at that moment, so they depend on how long Risen has played.
 */
namespace CinderMarch.Tests.Ui;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.UI.Windows.Camp;

/// <summary>A notice finds a place where it hides neither a control it did not come from nor the words of the screen.</summary>
public class NoticePlaceTests
{
    [Fact]
    public void A_name_too_long_is_told_without_hiding_the_windows_title_or_its_controls()
    {
        using var game = TestGame.New();
        var creation = game.ReachCharacterCreation();
        game.Click(creation.InputName);
        // Four letters beyond MaxLength make the name too long whatever the limit is.
        game.Type(new string('w', creation.InputName.MaxLength + 4));
        var notice = Risen(game);

        var title = game.Find<UiLabel>(label => label.Text == STRING.Get("text_create_title"), "the window's title");
        Assert.False(notice.Banner.WorldBounds.Overlaps(title.WorldBounds));
        Assert.False(UIWindowNotice.CoversControl(notice.Banner.WorldBounds, notice.Source));
    }

    [Fact]
    public void An_achievement_is_told_without_hiding_the_rows_of_the_achievements_list()
    {
        using var game = TestGame.InCamp(level: 30);
        game.ClickText("text_camp_achievements");
        game.WaitFor<UIWindowAchievements>();
        game.Play(0.5f);
        ACHIEVEMENTS.Check(eAchievementsType.LevelUp);

        Assert.Equal(0, Risen(game).CoveredNow());
    }

    /// <summary>The notice halfway through its rise.</summary>
    static UIWindowNotice Risen(TestGame game)
    {
        // Waiting for IsShow comes first: the half second then counts from the notice's
        // appearance, and the ! below relies on the window being there.
        game.PlayUntil(() => NOTICE.IsShow);
        game.Play(0.5f);
        return UIWindowManager.Find<UIWindowNotice>()!;
    }
}
