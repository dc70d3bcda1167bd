/*
 * Plays short stretches of the whole game to check behaviour that depends on its managers, such as
 * recycled units, boss fights, saving and speech bubbles. Each test first opens a game through
 * Battles or TestGame, since the managers and tables it then uses need one running, and disposes
 * of it at the end. Time moves through the game object, not through Skirmish's Advance.
 */
namespace CinderMarch.Tests.Objects;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Scripts;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Managers.Duel;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.Objects.Shots;
using CinderMarch.Scripts.UI.Dialogs;
using CinderMarch.Scripts.User.Facade;
using CinderMarch.Tests.Flow;
using static CinderMarch.Playtest.Driver.GameDriver;

/// <summary>Units in a running game, where they come from the pool and go back to it.</summary>
public class FieldTests
{
    [Fact]
    public void A_queued_target_that_died_does_not_return_as_the_next_unit_made_from_it()
    {
        using var game = Battles.OnTheMarch();
        var (hunter, first, second) = (ObjectManager.Inst.MainChar!, Raider(), Raider());
        hunter.SetTarget(first);
        hunter.SetTarget(second);

        Battles.Slay(second);
        game.PlayUntil(() => !second.Object.Active);
        // The pool must hand back the very same object here, or the last check would prove
        // nothing: the hunter's queue could then hold a stale reference without harm.
        Assert.Same(second, Raider());
        Battles.Slay(first);

        Assert.Null(hunter.CurTarget);
    }

    [Fact]
    public void A_soldier_who_fell_in_often_keeps_one_watch_on_the_rear()
    {
        using var game = Battles.InLine();
        var soldier = Troops(eSpawnType.Infantry)[0];
        for (var i = 0; i < 3; i++)
        {
            soldier.SetNextState(eCharState.Idle);
            game.Play(0.3f);
        }

        // Only the last watch is left, and its first look is a second after it began.
        var intruder = Raider();
        intruder.SetPos(BgManager.Inst.GetPos(0, 0));
        // The last watch began 0.3 seconds ago, so it is 0.9 seconds old after this and 1.1 after
        // the next stretch. A watch left over from the first round would look 0.1 seconds from now
        // and fail the test.
        game.Play(0.6f);
        Assert.False(soldier.IsFindBackwardTarget);
        game.Play(0.2f);
        Assert.Same(intruder, soldier.CurTarget);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3840, 2160)]
    public void A_bosss_stone_starts_just_off_screen_however_many_pixels_the_screen_has(int width, int height)
    {
        using var game = Battles.OnTheMarch();
        Screen.Resize(width, height);
        Warlord().ShootCatapult(eQTEResultType.Highlight);
        // Both sizes are 16:9 and show 12.8 units across, so the stone starts 2 units beyond the
        // edge.
        Assert.Equal(14.8f, Scenes.Find<Catapult>()!.From.Pos.X, 0.001f);
    }

    [Fact]
    public void The_save_that_records_a_bosss_defeat_holds_its_prize()
    {
        using var game = TestGame.InCamp(level: 10);
        GameStateManager.Inst.GoBoss("bjorn");
        game.PlayUntil(() => IsSettled && BaseChar.IsValid(BossBattleManager.Boss));
        Battles.Slay(BossBattleManager.Boss!);
        // The key is noted before the crash, because the checks afterwards read what the save
        // brought back.
        var prize = BattleManager.Inst.DropItem!.Key;

        game.Crash();
        game.WaitUntilSettled();

        Assert.Equal(1, USER.FindBoss("bjorn")!.DieCount);
        Assert.NotNull(USER.Inventory.GetItem(prize));
    }

    [Fact]
    public void The_sister_heals_a_second_into_her_cast()
    {
        using var game = Battles.InLine();
        var commander = ObjectManager.Inst.MainChar!;
        var data = CHAR.Table!.DataList.First(row => row.ClassName == nameof(SisterChar));
        var sister = ObjectManager.CreateChar<SisterChar>(Vector3.Zero, data, 1)!;
        // One hit point leaves room for the whole heal of 10, so the maximum cannot cut it short.
        commander.SetHP(1);

        sister.Heal();
        game.Play(0.9f);
        Assert.Equal(1, commander.CurHP);
        game.Play(0.2f);
        Assert.Equal(11, commander.CurHP);
    }

    [Fact]
    public void An_order_leaves_the_bubble_of_another_speaker_alone()
    {
        using var game = Battles.OnTheMarch();
        MainChar.ShowMsg("text_msg_main_order_go");
        var bubble = MainChar.CachedMsgDialog!;
        bubble.RemovePool();
        // The raider's bubble is the object that MainChar still has cached. The next order must
        // notice that it has changed hands and not remove it.
        Assert.Same(bubble, MsgDialog.Create(Raider(), "Yield!", 0));

        MainChar.ShowMsg("text_msg_main_order_go");
        game.Play(0.5f);

        Assert.False(bubble.Removed);
    }

    static EnemyChar Raider() => ObjectManager.CreateChar<EnemyChar>(BgManager.Inst.GetPos(10, 0), CHAR.Get("kh_infantry")!, 1)!;

    static BossChar Warlord() => ObjectManager.CreateChar<BossChar>(BgManager.Inst.GetPos(9, 1), CHAR.Get("bjorn")!, 10)!;
}
