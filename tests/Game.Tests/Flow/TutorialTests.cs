/*
 * Plays the lessons of a new recruit, and the later ones that a level opens, through to their end
 * or to an interruption. Most tests start from the recruit's save through Recruit, let Fight or
 * PlayUntil carry the game to a given moment, then quit, crash, slay or press there. What counts
 * afterwards is that the pause, the control lock and TutorialManager.Playing are let go or resumed
 * as the case demands.
 */
namespace CinderMarch.Tests.Flow;

using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.UI.Popups;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;
using static CinderMarch.Playtest.Driver.GameDriver;
using static CinderMarch.Tests.Flow.Battles;

public class TutorialTests
{
    [Theory]
    [InlineData(200)]
    [InlineData(0)]
    public void A_recruit_gets_through_every_lesson_whatever_is_left_in_the_purse(long purse)
    {
        using var game = Recruit(() => USER.Data.SetBS(purse));
        game.PlayUntil(() => GameCtrl.IsPause);
        // A lesson holds the pause at this moment, so the back key must not lay the pause window
        // over it.
        game.PressBack();
        Assert.Null(Shown<UIWindowPause>());

        game.Fight(until: () => !TutorialManager.Playing);
        Assert.Equal(3, ((IdleBattleManager)BattleManager.Inst).WaveCur);
        Assert.False(GameCtrl.IsPause || ControlPanel.CtrlLocked);

        // Killing the game straight after the last lesson shows that their completion is already
        // saved: the next start leads to the camp.
        game.Crash();
        game.WaitUntilSettled();
        Assert.True(GameStateManager.Inst.IsCamp);
    }

    [Fact]
    public void Quitting_half_way_starts_the_lessons_again_without_the_soldiers_of_the_first_try()
    {
        using var game = Recruit();
        // Waits for at least one soldier, as otherwise the empty list at the end would prove
        // nothing.
        game.Fight(until: () => Troops(eSpawnType.Infantry).Count > 0);
        game.Restart();
        game.WaitUntilSettled();
        Assert.True(TutorialManager.Playing);
        Assert.Empty(Troops(eSpawnType.Infantry));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_commander_who_falls_during_the_lessons_is_not_left_locked_in_them(bool asALessonOpens)
    {
        using var game = Recruit();
        game.Fight(until: () => asALessonOpens ? InputManager.OnClick != null : BattleManager.InBattlePhase);
        Slay(ObjectManager.Inst.MainChar!);
        game.WaitFor<UIWindowGameOver>();
        Assert.True(USER.Data.Tutorial && !TutorialManager.Playing);
    }

    [Fact]
    public void Buttons_that_a_level_opens_are_explained_one_after_the_other_and_only_once()
    {
        using var game = OnTheMarch(edit: () => (USER.Data.TutorialSister, USER.Data.TutorialHero) = (false, false));
        USER.MainChar.SetLevel(7);
        ObjectManager.Inst.LevelUp(GameCharId.MAIN, 7);
        // The same level is reported a second time on purpose; it must add no further lesson to
        // the three counted below.
        ObjectManager.Inst.LevelUp(GameCharId.MAIN, 7);

        int clicks = 0;
        // Each click answers one waiting lesson, and the loop ends when none asks for a click
        // within the limit of 12.
        for (; game.TryPlayUntil(() => InputManager.OnClick != null, 12); clicks++)
            game.Click(ScreenCenter);

        Assert.Equal(3, clicks);
        Assert.True(USER.Data is { TutorialSister: true, TutorialHero: true } && UIWindowHud.This!.BtnPause.Enabled);
        Assert.False(GameCtrl.IsPause);
    }

    [Fact]
    public void The_deploy_gauge_rises_clear_of_the_lesson_that_asks_for_the_hold()
    {
        using var game = Recruit();
        game.PlayUntil(() => UIPopupTutorial.Open is { IsShow: true });
        game.Play(0.5f);
        // Pressed and not released, this is the hold that the lesson asks for. The gauge and the
        // plate are measured before Release, and IsProgressPlaying is checked first so that an
        // idle gauge cannot pass.
        game.Press(ArmySlot(eSpawnType.Infantry).BtnSpawn);
        game.Play(1);

        var gauge = ControlPanel.ItemCtrlProgress.Widget.WorldBounds;
        var lesson = UIPopupTutorial.Open!.Plate.WorldBounds;
        Assert.True(ControlPanel.IsProgressPlaying);
        Assert.False(gauge.Overlaps(lesson), $"the gauge {gauge} lies over the lesson {lesson}");
        game.Release();
    }

    static TestGame Recruit(Action? edit = null) => TestGame.Started(new GameSetup { Save = SaveKind.Recruit, EditSave = edit });
}
