/*
 * Works the battle's control panel as a player would, by pressing, holding, clicking and dragging,
 * and compares the troops, purse, stock and notices that result. Most tests start from OnTheMarch,
 * before the first fight, or from InLine, with three soldiers of each unlocked kind standing. The
 * refusals go through one theory: Refuse builds a game for each case and hands back the control,
 * the expected notice and a reading of what must not change. A few tests call the panel directly,
 * to bring about overlaps between two actions.
 */
namespace CinderMarch.Tests.Flow;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Buttons;
using CinderMarch.Scripts.UI.Dialogs;
using CinderMarch.Scripts.UI.Objects;
using CinderMarch.Scripts.User.Facade;
using static CinderMarch.Playtest.Driver.GameDriver;
using static CinderMarch.Tests.Flow.Battles;

public class ControlPanelTests
{
    // Infantry costs 3 and takes 2.5 s a man, or 2 s from the stock; cavalry 4 s, or 3.5 s from the stock. The purse must
    // cover every man counted, stock or not. One man takes the middle row, two the outer rows, three all of them.
    [Theory]
    [InlineData(eSpawnType.Infantry, 0, 200, 1.0f, 0, 0, 200)]
    [InlineData(eSpawnType.Infantry, 0, 200, 5.1f, 2, 0, 194)]
    [InlineData(eSpawnType.Infantry, 5, 200, 6.2f, 3, 2, 200)]
    [InlineData(eSpawnType.Infantry, 1, 8, 9.0f, 2, 0, 5)]
    [InlineData(eSpawnType.Infantry, 2, 2, 3.0f, 0, 2, 2)]
    [InlineData(eSpawnType.Infantry, 1, 200, 1.95f, 0, 1, 200)]
    [InlineData(eSpawnType.Infantry, 1, 200, 2.05f, 1, 0, 200)]
    [InlineData(eSpawnType.Infantry, 1, 200, 4.45f, 1, 0, 200)]
    [InlineData(eSpawnType.Infantry, 1, 200, 4.55f, 2, 0, 197)]
    [InlineData(eSpawnType.Cavalry, 5, 200, 10.4f, 2, 3, 200)]
    [InlineData(eSpawnType.Cavalry, 5, 200, 10.6f, 3, 2, 200)]
    public void Holding_deploys_from_the_stock_first_and_pays_for_the_rest(
        eSpawnType slot, int stock, long purse, float seconds, int deployed, int stockLeft, long purseLeft)
    {
        // With 1 in stock and a purse of 8, the first man is ready at 2 s and the second at 4.5 s.
        // A third would need 9 BS on hand, so 9 s of holding stops at two and pays 3 for the one
        // not in stock, leaving 5. With a purse of 2 not even the stock can be sent.
        using var game = OnTheMarch(purse, level: 8);
        game.WaitForFight();
        Army(slot).SetCount(stock);
        game.Hold(ArmySlot(slot).BtnSpawn, seconds);

        Assert.Equal((deployed, stockLeft, purseLeft), (Troops(slot).Count, Army(slot).Count, USER.Data.GetBS()));
        // The rows are sorted because the places matter here, not the order in which they were
        // taken.
        Assert.Equal(_rowsTaken[deployed], Troops(slot).Select(unit => unit.Row).Order());
        game.Play(0.4f);
        Assert.False(ControlPanel.IsProgressPlaying);
    }

    /// <summary>
    /// The index is the number of soldiers deployed, from 0 to 3, and each entry lists its rows in
    /// ascending order.
    /// </summary>
    static readonly int[][] _rowsTaken = [[], [1], [0, 2], [0, 1, 2]];

    [Fact]
    public void A_pause_or_a_lock_cancels_whatever_is_being_held()
    {
        using var game = OnTheMarch();
        game.WaitForFight();
        game.Press(ArmySlot(eSpawnType.Infantry).BtnSpawn);
        // Three seconds is more than the 2.5 s for one man, so somebody has been counted and would
        // take the field if the release still worked.
        game.Play(3);
        game.PressBack();
        // Released while the game is paused; the second press of back resumes it with nothing
        // held.
        game.Release();
        game.PressBack();
        Assert.Equal((0, 200, false), (Troops(eSpawnType.Infantry).Count, USER.Data.GetBS(), ControlPanel.IsProgressPlaying));

        game.Press(ControlPanel.ItemCtrlDefence);
        Assert.True(ObjectManager.Inst.MainChar!.IsDefence);
        ControlPanel.Lock(true, true);
        // A single frame is enough: the lock ends the defence although the button has not been
        // released.
        game.Step();
        Assert.False(ObjectManager.Inst.MainChar.IsDefence);
    }

    /// <summary>
    /// Each value stands for a case in Refuse. SupporterLocked has no arm of its own there and is
    /// reached by the default, so a new value without an arm would quietly test the supporter
    /// again.
    /// </summary>
    public enum Refused
    {
        RetreatBeforeTheFight, RetreatInTheLesson, DefenceInTheLesson, ChargeResting, CatapultBeforeTheFight, CatapultResting,
        SurvivalSkillResting, SurvivalStrikeOutOfReach, ChampionSkillResting, HandleResting, HandleInTheFight, TroopLocked,
        SupporterLocked,
    }

    // Each case brings a control to where it cannot act. The press is told why at once, and seven seconds of holding on
    // change nothing, even when the control comes back meanwhile.
    [Theory]
    [InlineData(Refused.RetreatBeforeTheFight)]
    [InlineData(Refused.RetreatInTheLesson)]
    [InlineData(Refused.DefenceInTheLesson)]
    [InlineData(Refused.ChargeResting)]
    [InlineData(Refused.CatapultBeforeTheFight)]
    [InlineData(Refused.CatapultResting)]
    [InlineData(Refused.SurvivalSkillResting)]
    [InlineData(Refused.SurvivalStrikeOutOfReach)]
    [InlineData(Refused.ChampionSkillResting)]
    [InlineData(Refused.HandleResting)]
    [InlineData(Refused.HandleInTheFight)]
    [InlineData(Refused.TroopLocked)]
    [InlineData(Refused.SupporterLocked)]
    public void A_hold_that_cannot_act_says_why_at_once(Refused refused)
    {
        var (game, control, said, untouched) = Refuse(refused);
        using (game)
        {
            // The state is read through a function so that it can be taken twice. The results are
            // boxed values or strings, which Equal compares by content.
            var before = untouched();
            game.Press(control);
            Assert.Equal(said, Notice());
            game.Play(7);
            game.Release();
            Assert.Equal(before, untouched());
        }
    }

    // Soldiers on the field turn the deploy card into an order card. A hold there, meant to send more, is answered within a
    // moment, and its release gives no order; a click still does.
    [Theory]
    [InlineData(eSpawnType.Infantry, "text_ctrl_held_charge")]
    [InlineData(eSpawnType.Archers, "text_ctrl_held_volley")]
    public void A_hold_on_a_slot_whose_soldiers_are_out_says_so_and_gives_no_order(eSpawnType slot, string said)
    {
        using var game = InLine();
        var archers = slot == eSpawnType.Archers;
        Component card = archers ? ArmySlot(slot).BtnShoot : ArmySlot(slot).BtnGo;
        int deployed = Troops(slot).Count;
        bool Ordered() => archers ? ObjectManager.Inst.EnableAutoShoot : ObjectManager.Inst.IsGo(slot);

        game.Press(card);
        // Just past HoldTime, the press counts as a hold and is answered while the button is still
        // down.
        game.Play(UIHeldClick.HoldTime + 0.1f);
        Assert.Equal(STRING.Get(said), Notice());
        game.Play(7);
        game.Release();
        Assert.Equal((deployed, false), (Troops(slot).Count, Ordered()));

        game.Click(card);
        Assert.True(Ordered());
    }

    /// <summary>A game in which the control cannot act, what a press on it is told, and what a hold must leave alone.</summary>
    static (TestGame, Component, string, Func<object>) Refuse(Refused refused) => refused switch
    {
        Refused.RetreatBeforeTheFight => RetreatBeforeTheFight(),
        Refused.RetreatInTheLesson => (InTheFirstLesson(), ControlPanel.ItemCtrlExit, STRING.Get("text_ctrl_no_retreat_in_lesson"),
            () => ControlPanel.IsProgressPlaying),
        Refused.DefenceInTheLesson => (InTheFirstLesson(), ControlPanel.ItemCtrlDefence, STRING.Get("text_ctrl_wait_fight"),
            () => ObjectManager.Inst.MainChar!.IsDefence),
        Refused.ChargeResting => ChargeResting(),
        Refused.CatapultBeforeTheFight => (OnTheMarch(level: 3), Catapult(), STRING.Get("text_ctrl_wait_fight"),
            () => Catapult().EndTime),
        Refused.CatapultResting => CatapultResting(),
        Refused.SurvivalSkillResting => SurvivalSkillResting(),
        Refused.SurvivalStrikeOutOfReach => SurvivalStrikeOutOfReach(),
        Refused.ChampionSkillResting => ChampionSkillResting(),
        Refused.HandleResting => HandleResting(),
        Refused.HandleInTheFight => HandleInTheFight(),

        // A locked card tells the level that opens it: cavalry at 8, Sister Wren at 4.
        Refused.TroopLocked => (OnTheMarch(level: 3), ArmySlot(eSpawnType.Cavalry).Locked, STRING.GetFormat("text_ctrl_locked", 8),
            () => Troops(eSpawnType.Cavalry).Count),
        _ => (OnTheMarch(level: 3), ControlPanel.ItemCtrlSister.Socket, STRING.GetFormat("text_ctrl_locked", 4), () => USER.Data.BS),
    };

    /// <summary>
    /// The parts of a tuple are evaluated from left to right, so the game starts first and the
    /// control and text after it come from that game. Changing the order would read a panel that
    /// does not exist yet.
    /// </summary>
    static (TestGame, Component, string, Func<object>) RetreatBeforeTheFight() =>
        (OnTheMarch(level: 3), ControlPanel.ItemCtrlExit, STRING.Get("text_ctrl_wait_fight"),
            () => ControlPanel.IsProgressPlaying);

    /// <summary>A new player's first battle, where the lesson holds the panel before the first wave.</summary>
    static TestGame InTheFirstLesson() => TestGame.Started(new GameSetup { Save = SaveKind.Recruit });

    static (TestGame, Component, string, Func<object>) ChargeResting()
    {
        // Both kinds are sent out first, because only a card with soldiers on the field offers a
        // charge. The infantry's charge then makes the spearmen wait ten seconds, which is longer
        // than the seven of the hold.
        var game = OnTheMarch(level: 3);
        game.WaitForFight();
        Army(eSpawnType.Infantry).SetCount(3);
        Army(eSpawnType.Spearmen).SetCount(3);
        game.Deploy(ArmySlot(eSpawnType.Infantry).BtnSpawn);
        game.Deploy(ArmySlot(eSpawnType.Spearmen).BtnSpawn);
        game.Click(ArmySlot(eSpawnType.Infantry).BtnGo);
        return (game, ArmySlot(eSpawnType.Spearmen).BtnGo, STRING.GetFormat("text_ctrl_charge_resting", 10),
            () => Troops(eSpawnType.Spearmen).Count);
    }

    /// <summary>
    /// The catapult's button sits on the commander's own slot. The lookup is repeated on every
    /// call, so it fits whichever game is running.
    /// </summary>
    static UICooltimeButton Catapult() => ArmySlot(eSpawnType.Main).BtnHeroSkill;

    static (TestGame, Component, string, Func<object>) CatapultResting()
    {
        var game = InLine();
        game.Click(Catapult());
        // EndTime is the thing to watch: another shot would start a new cooldown and move it.
        return (game, Catapult(), STRING.GetFormat("text_ctrl_resting", 30), () => Catapult().EndTime);
    }

    static (TestGame, Component, string, Func<object>) SurvivalSkillResting()
    {
        var game = InMode(eGameState.Survival, 1);
        var catapult = ControlPanel.ItemCtrlSurvivals.Single(card => card.SpawnType == eSpawnType.Main);
        game.Click(catapult.BtnSkill);
        return (game, catapult.BtnSkill, STRING.GetFormat("text_ctrl_resting", 30), () => catapult.BtnSkill.EndTime);
    }

    // With every enemy down, a strike has no one to start from; the next wave, coming during the hold, must not draw it.
    static (TestGame, Component, string, Func<object>) SurvivalStrikeOutOfReach()
    {
        var game = InMode(eGameState.Survival, 1);
        SlayEnemies();
        var strike = ControlPanel.ItemCtrlSurvivals.First(card => card.SpawnType != eSpawnType.Main);
        return (game, strike.BtnSkill, STRING.Get("text_game_autoshoot_no_target"), () => strike.BtnSkill.EndTime);
    }

    static (TestGame, Component, string, Func<object>) ChampionSkillResting()
    {
        var game = InMode(eGameState.Hero, 1);
        // The commander and then the champion are kept alive, as a death would change the card for
        // a reason other than its cooldown.
        KeepStanding(game, ObjectManager.Inst.MainChar!);
        var champion = ControlPanel.ItemCtrlHeros[0];
        game.Deploy(champion.BtnSpawn, 1);
        KeepStanding(game, ObjectManager.Inst.FindSpawnedChar(champion.CharId)!);
        game.PlayUntil(() => BattleManager.InBattlePhase && BattleManager.Inst.SpawnedEnemys.Exists(BaseChar.IsValid));
        game.Click(champion.BtnSkill);
        return (game, champion.BtnSkill, STRING.GetFormat("text_ctrl_resting", (int)champion.Duration),
            () => champion.BtnSkill.EndTime);
    }

    static (TestGame, Component, string, Func<object>) HandleResting()
    {
        var game = InLine();
        // Moving one slot makes the handles of the others rest too, here the archers'. The rest of
        // 5 s ends within the hold of 7, so this also covers a control that comes back while it is
        // held.
        game.Reorder(eSpawnType.Infantry, onto: eSpawnType.Cavalry);
        return (game, ArmySlot(eSpawnType.Archers).BtnMove, STRING.GetFormat("text_ctrl_resting", 5), SpawnOrder);
    }

    static (TestGame, Component, string, Func<object>) HandleInTheFight()
    {
        var game = InLine();
        game.Click(ArmySlot(eSpawnType.Infantry).BtnGo);
        // While its soldiers charge, a slot is pressed on LockedMove and not on BtnMove.
        return (game, ArmySlot(eSpawnType.Infantry).LockedMove, STRING.Get("text_ctrl_move_fighting"), SpawnOrder);
    }

    /// <summary>
    /// Joined into text to keep a copy. The list itself would be the same object before and after,
    /// and would equal itself whatever had moved.
    /// </summary>
    static string SpawnOrder() => string.Join(' ', USER.Data.SpawnSorts);

    [Fact]
    public void A_wave_that_ends_during_the_retreat_hold_calls_the_retreat_off()
    {
        using var game = InLine();
        game.Press(ControlPanel.ItemCtrlExit);
        // The wave ends while the retreat is still being counted. Four more seconds on the button
        // must not lead to camp.
        SlayEnemies();
        game.Play(4);
        Assert.True(GameStateManager.Inst.IsIdle);
    }

    [Fact]
    public void Nothing_is_paid_for_soldiers_who_cannot_take_the_field()
    {
        // InLine has already put three infantrymen on the field, one in each row, so none of the
        // three asked for here finds a place. Neither the stock of 1 nor the purse of 200 may
        // shrink.
        using var game = InLine(level: 1);
        Army(eSpawnType.Infantry).SetCount(1);
        Deployment.DeployArmy(Army(eSpawnType.Infantry).Id, 3, 3);
        Assert.Equal((1, 200), (Army(eSpawnType.Infantry).Count, USER.Data.GetBS()));
    }

    [Fact]
    public void A_slot_charges_once_a_wave_and_the_others_wait_ten_seconds_after_it()
    {
        using var game = InLine();
        var (infantry, cavalry) = (ArmySlot(eSpawnType.Infantry), ArmySlot(eSpawnType.Cavalry));
        game.Click(infantry.BtnGo);
        // Neither a second charge by the same slot nor one by the cavalry right after may count,
        // so the log below holds a single one.
        game.Click(infantry.BtnGo);
        game.Click(cavalry.BtnGo);
        game.Play(0.6f);
        Assert.All(Troops(eSpawnType.Infantry), unit => Assert.True(unit.IsState(eCharState.Go)));
        Assert.Equal(1, BattleLogManager.GetValue(eBattleLogType.Go));

        Troops(eSpawnType.Infantry).ForEach(Slay);
        // With the 0.6 s above this makes 9.6 s since the charge, just short of ten; the next half
        // second brings it to 10.1. The chargers are dead by now, which must not shorten the wait.
        game.Play(9);
        Assert.False(cavalry.BtnGo.IsEnabled);
        game.Play(0.5f);
        Assert.True(cavalry.BtnGo.IsEnabled);
    }

    [Fact]
    public void Volleys_use_one_arrow_each_and_archers_without_arrows_can_charge()
    {
        using var game = InLine(edit: () => USER.Data.SpawnSorts[0] = eSpawnType.Archers);
        var archers = ArmySlot(eSpawnType.Archers);
        // Two arrows allow two volleys. The shooting then has to switch itself off, and the card
        // offers a charge in place of the volley.
        USER.Data.BulletCount = 2;
        game.Click(archers.BtnShoot);
        game.PlayUntil(() => !ObjectManager.Inst.EnableAutoShoot, 10);

        Assert.Equal(0, USER.Data.BulletCount);
        Assert.True(archers.BtnGo.Object.Active);
        // The last volley may still be in flight when the shooting stops, so its damage gets a few
        // seconds to land.
        game.PlayUntil(() => BattleLogManager.GetValue(eBattleLogType.Damage) > 0, 5);
    }

    [Fact]
    public void Dragging_a_slot_past_its_neighbours_reorders_the_ranks()
    {
        using var game = InLine();
        game.Reorder(eSpawnType.Infantry, onto: eSpawnType.Cavalry);
        Assert.Equal(
            [eSpawnType.Archers, eSpawnType.Main, eSpawnType.Infantry, eSpawnType.Cavalry, eSpawnType.Spearmen, eSpawnType.Hero],
            USER.Data.SpawnSorts);
        Assert.False(ArmySlot(eSpawnType.Archers).BtnMove.IsEnabled);

        // Outlasts the 5 s rest of the handles, and gives the soldiers time to run to their new
        // places.
        game.Play(5.1f);
        // The infantry is now at index 2 of the order, and its soldiers must really stand in
        // column 2.
        Assert.All(Troops(eSpawnType.Infantry), unit => Assert.Equal(2, unit.GetRealtimeCol()));
        // Cards lie 124 apart by index, so the third one rests at 248.
        Assert.All(ControlPanel.ItemCtrlArmys, slot => Assert.Equal(slot.Index * 124, slot.Trans.LocalPosition.X, 0.01f));
        Assert.True(ArmySlot(eSpawnType.Archers).BtnMove.IsEnabled);
    }

    [Fact]
    public void A_second_drag_puts_the_first_slot_back()
    {
        using var game = InLine();
        var (first, second) = (ArmySlot(eSpawnType.Archers), ArmySlot(eSpawnType.Infantry));
        var home = first.Trans.LocalPosition;
        game.Hover(first.BtnMove);
        // The second move is begun by direct calls while the first is still going on, without a
        // release in between.
        ControlPanel.StartItemMove(first);
        ControlPanel.StartItemMove(second);
        game.Hover(second.BtnMove);
        game.Play(0.3f);

        Assert.Equal((home, false), (first.Trans.LocalPosition, first.Widget.IsRaised));
    }

    [Fact]
    public void A_deploy_that_takes_over_the_gauge_does_not_complete_a_retreat()
    {
        using var game = InLine();
        // The retreat has been running for a second when the deploy takes the gauge from it. Four
        // more seconds would complete whichever action still owned it, and the game must still be
        // in battle.
        ControlPanel.StartExit();
        game.Play(1);
        ControlPanel.Run(ControlPanel.StartSpawn(Army(eSpawnType.Infantry).Id, 2.5f, 3, 3));
        game.Play(4);
        Assert.True(GameStateManager.Inst.IsIdle && ControlPanel.ItemCtrlExit.Enabled);
    }

    [Fact]
    public void The_bonus_shown_after_a_move_is_the_one_that_a_charge_gets()
    {
        using var game = InLine();
        var rider = Troops(eSpawnType.Cavalry)[0];
        // Damage worked out on a base of 100 gives the bonus as a percentage: 112 would mean 12.
        int bonus = DAMAGE_POS.CalDamage(DAMAGE_POS.Get(eBattleType.Idle, eAtkClass.Melee), rider.Col, 100) - 100;
        IconMsgDialog.Sort(rider);
        Assert.Equal(STRING.GetFormat("text_game_go_damage", bonus), Scenes.Find<IconMsgDialog>()!.Msg.Text);
    }

    // A soldier who has run to his new column is told its bonus in whole percent, a half going to the even neighbour.
    [Theory]
    [InlineData(eSpawnType.Infantry, eSpawnType.Cavalry, 0.125f, "text_game_go_damage", 12)]
    [InlineData(eSpawnType.Infantry, eSpawnType.Cavalry, 0.135f, "text_game_go_damage", 14)]
    [InlineData(eSpawnType.Archers, eSpawnType.Spearmen, 0.375f, "text_game_damage", 38)]
    [InlineData(eSpawnType.Infantry, eSpawnType.Cavalry, 0f, null, 0)]
    public void A_soldier_who_moves_is_told_the_bonus_of_his_new_column(
        eSpawnType slot, eSpawnType onto, float rate, string? key, int percent)
    {
        using var game = InLine();
        var row = DAMAGE_POS.Get(eBattleType.Idle, slot == eSpawnType.Archers ? eAtkClass.Range : eAtkClass.Melee)!;
        // Every column gets the same rate, so the result does not hang on where the soldiers end
        // up. A rate of 0.125 is 12.5 percent and is told as 12, 0.135 is 13.5 and becomes 14, and
        // 0.375 becomes 38.
        Array.Fill(row.BonusRates!, rate);
        var movers = Troops(slot).ConvertAll(unit => unit.Trans);
        HashSet<string> told = [];
        // Notices come and go, so they are gathered after every frame. The set keeps each text
        // once, however many of the moved soldiers show it, and notices over other units are
        // ignored.
        game.Stepped += () => told.UnionWith(
            from notice in Scenes.FindAll<IconMsgDialog>() where movers.Contains(notice.Owner!) select notice.Msg.Text);

        game.Reorder(slot, onto);
        game.Play(5.1f);
        // With no bonus nothing may be said at all, not even a notice of 0 percent.
        Assert.Equal(key == null ? [] : [STRING.GetFormat(key, percent)], told);
    }

    [Fact]
    public void Sisters_are_paid_by_the_head_and_the_hero_once_however_long_the_hold()
    {
        using var game = OnTheMarch(level: 9);
        var (sister, hero) = (ControlPanel.ItemCtrlSister, ControlPanel.ItemCtrlHero);
        game.Deploy(sister, 2);
        game.Deploy(hero, 3);

        // Two counts of the sister cost twice her price, while three counts of the hero cost his
        // price once and raise his level by two instead.
        Assert.Equal(2 * sister.SpawnBS + hero.SpawnBS, BattleLogManager.GetValue(eBattleLogType.UsedBS));
        // The commander belongs to the same slot as the sisters and has to be left out.
        Assert.Equal([0, 2], Troops(eSpawnType.Main).Where(unit => unit is not MainChar).Select(unit => unit.Row).Order());
        Assert.Equal(USER.GetCharLevel(hero.CharId) + 2, Troops(eSpawnType.Hero).Single().Level);
        Assert.False(sister.Button!.Enabled || hero.Button!.Enabled);
    }
}
