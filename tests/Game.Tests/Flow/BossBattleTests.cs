/*
 * Fights boss battles from the march in to the return to camp, and checks what they leave in the
 * save: defeats, levels, drops and the time until a boss returns. Most tests begin with Veteran
 * and go in through Enter; FightThroughBothPhases takes a boss from its fences to its fall, and
 * CollectSpoils accepts the prize and leaves. Winning has a fixed order that the helpers depend
 * on: the boss falls, any ending story plays, the reward window opens, and the result follows.
 */
namespace CinderMarch.Tests.Flow;

using CinderMarch.Engine.Time;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Managers.ItemSkills;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;
using static CinderMarch.Playtest.Driver.GameDriver;
using static CinderMarch.Tests.Flow.Battles;

public class BossBattleTests
{
    const string FinalBoss = "ludwig";

    /// <summary>
    /// The cast throws unless a boss battle is running. This and the properties below look things
    /// up on every read, so they follow the game from one battle to the next.
    /// </summary>
    static BossBattleManager Battle => (BossBattleManager)BattleManager.Inst;
    static MainChar Commander => ObjectManager.Inst.MainChar!;
    static BossChar Boss => BossBattleManager.Boss!;
    static BaseChar? Prince => Battle.SpawnedEnemys.Find(enemy => enemy.CharId == GameCharId.LUDWIG_BLACKPRINCE);

    [Fact]
    public void Every_boss_can_be_lost_to_and_then_beaten_for_its_drop_and_returns_stronger()
    {
        using var game = Veteran();
        // The loop runs over a copy, so the list itself may change while its bosses are fought.
        foreach (var record in USER.Data.BossList.ToArray())
        {
            // The level and defeats are copied out because the fights change the record they come
            // from.
            var (row, level, defeats) = (record.BossData!, record.Level, record.DieCount);
            Enter(game, record.Id);
            Slay(Commander);
            LeaveDefeated(game);
            // A lost battle leaves the record as it was, and the boss can be challenged again at
            // once.
            Assert.Equal((level, defeats, true), (record.Level, record.DieCount, record.IsSpawned));

            Enter(game, record.Id);
            Assert.Equal((record.Id, level), (Boss.CharId, Boss.Level));
            FightThroughBothPhases(game);
            Assert.Contains(CollectSpoils(game).Id, row.DropItems);
            // A boss marked Only is gone for good after one defeat; for the others the same
            // victory must leave IsDied false.
            Assert.Equal((defeats + 1, row.Only), (record.DieCount, record.IsDied));
            if (row.Only)
                continue;

            Assert.InRange(record.Level - level, 1, 5);
            Assert.False(record.IsSpawned);
            // A beaten boss is away for as many minutes as its new level, so one that rises from
            // 10 to 12 is back after 12 minutes.
            game.SkipTime(TimeSpan.FromMinutes(record.Level));
            Assert.True(record.IsSpawned);
        }

        // Shows that the loop has met every boss in the table, and not just those that the save
        // happened to list.
        Assert.Equal(BOSS.Rows.Count, USER.Data.BossList.Count);
        Enter(game, GameCharId.FIRST_BOSS);
        Assert.True(Boss.Level > BOSS.Get(GameCharId.FIRST_BOSS)!.Level);
    }

    [Fact]
    public void Ludwig_summons_his_army_and_raises_the_Black_Prince_until_he_falls_and_the_story_ends()
    {
        // Veteran runs this edit after its own preparation, so the ending is unseen again and will
        // play.
        using var game = Veteran(
            () => USER.Data.DoneScenario.RemoveAll(id => SCENARIO.Get(id)?.ScenarioType == eScenarioType.Ending));
        GameStateManager.Inst.GoBoss(FinalBoss);
        game.WaitUntilSettled();
        // Only settled, not yet fighting: the boss stands alone, and his army must come before the
        // fight begins.
        Assert.Equal([Boss], Battle.SpawnedEnemys);

        game.WaitForFight();
        KeepStanding(game, Commander, Boss);
        // Distinct keeps the order of first appearance, so this checks the order of the columns as
        // well as which are filled.
        Assert.Equal([10, 9, 8, 7, 6], Battle.SpawnedEnemys.Select(enemy => enemy.Col).Distinct());
        for (int life = 0; life < 2; life++)
        {
            // Nobody for 9.5 s and then the prince within one more puts his coming at about ten
            // seconds, both from the start of the fight and from his first fall.
            Assert.False(game.TryPlayUntil(() => BaseChar.IsValid(Prince), 9.5f));
            game.PlayUntil(() => BaseChar.IsValid(Prince), 1);
            Assert.Equal((9, 1, Boss.Level), (Prince!.Col, Prince.Row, Prince.Level));
            game.Play(1.1f);
            // About a second after rising he must be doing something, not just standing.
            Assert.False(Prince.IsState(eCharState.Idle));
            Slay(Prince);
        }

        SlayEnemies();
        Assert.Equal("ending", game.WaitFor<UIWindowScenario>().ScenarioId);
        // The story comes first: the game is paused under it and the reward window has to wait.
        Assert.True(GameCtrl.IsPause && Shown<UIWindowItemReward>() == null);
        game.ReadStoryUntil(() => !UIWindowScenario.Playing);
        CollectSpoils(game);
    }

    [Fact]
    public void A_crash_after_the_boss_has_fallen_loses_neither_the_victory_nor_its_prize()
    {
        using var game = Veteran();
        Enter(game, GameCharId.FIRST_BOSS);
        Slay(Boss);
        // Both are read as soon as the boss has fallen, before any reward window is answered.
        // After the crash the item and the boss are looked up again by key and id, so the values
        // come from the loaded save.
        var (key, defeats) = (Battle.DropItem!.Key, Battle.UserBossData.DieCount);
        game.Crash();
        game.WaitUntilSettled();
        Assert.NotNull(USER.Inventory.GetItem(key));
        Assert.Equal(defeats, USER.FindBoss(GameCharId.FIRST_BOSS)!.DieCount);
    }

    [Fact]
    public void A_relic_works_from_the_moment_that_a_boss_drops_it()
    {
        using var game = Veteran();
        Enter(game, GameCharId.FIRST_BOSS);
        // With every possible drop turned into the horn, the random choice cannot matter. It has
        // to be done before the boss falls, as the drop is picked then.
        Array.Fill(Battle.BossData.DropItems, "rl_horn");
        Slay(Boss);
        // No frame is played and no reward is accepted in between: the drop alone must bring the
        // skill.
        Assert.True(ItemSkillManager.Inst.HasSkill(eItemSkillType.AutoBattle));
    }

    [Fact]
    public void Auto_battle_beats_a_boss_unattended()
    {
        using var game = Veteran(() =>
        {
            USER.Inventory.AddItem("rl_horn");
            USER.Data.IsAutoBattle = true;
        });
        GameStateManager.Inst.GoBoss(GameCharId.FIRST_BOSS);
        game.WaitFor<UIWindowItemReward>(600);
        // With no soldiers in stock, auto battle has to pay for some and order a charge. Both are
        // checked, so that a win by the commander alone does not pass.
        Assert.True(BattleLogManager.GetValue(eBattleLogType.UsedBS) > 0 && BattleLogManager.GetValue(eBattleLogType.Go) > 0);
    }

    // The hero stays out while a boss's fences stand, however long his card is held, and the press says so at once;
    // once they are down, a hold sends him.
    [Theory]
    [InlineData("ilona")]
    [InlineData("quill")]
    public void The_hero_waits_for_the_fences_to_fall(string bossId)
    {
        using var game = TestGame.Late();
        Enter(game, bossId);
        var hero = ControlPanel.ItemCtrlHero;
        Assert.True(Battle.IsFences);
        Assert.False(IsUsable(hero));

        game.Press(hero);
        Assert.Equal(STRING.Get("text_ctrl_hero_fenced"), Notice());
        // Long enough for three full counts of the hero's card, so a hold that was counting in
        // secret would have sent and charged for him.
        game.Play(3 * hero.SpawnTime + 1);
        game.Release();
        Assert.Equal((0, 0), (Troops(eSpawnType.Hero).Count, BattleLogManager.GetValue(eBattleLogType.UsedBS)));

        BreakFences(game);
        Assert.True(IsUsable(hero));
        game.Deploy(hero, 1);
        Assert.Equal((1, hero.SpawnBS), (Troops(eSpawnType.Hero).Count, BattleLogManager.GetValue(eBattleLogType.UsedBS)));
    }

    /// <summary>A commander who has met every boss and outranks them all, with money but no soldiers in stock.</summary>
    static TestGame Veteran(Action? edit = null) => TestGame.Started(new GameSetup
    {
        Save = SaveKind.Early,
        FramesPerSecond = 30,
        EditSave = () =>
        {
            Saves.SkipInterruptions();
            Saves.RaiseTo(Saves.LateLevel);
            USER.Data.SetBS(10_000);
            // The caller's edit comes last, so that it can undo or override any of the steps
            // above.
            edit?.Invoke();
        },
    });

    static void Enter(TestGame game, string bossId)
    {
        GameStateManager.Inst.GoBoss(bossId);
        game.WaitForFight();
    }

    /// <summary>Behind fences the enemy holds still; in the open it charges, refills its ranks and forces a duel.</summary>
    static void FightThroughBothPhases(TestGame game)
    {
        KeepStanding(game, Commander, Boss);
        // The table's list of fences has empty places, which put nothing on the field and are left
        // out of the count.
        Assert.Equal(BOSS.GetFences(Battle.BossData).Count(fence => fence != null), Battle.Fences.Count);
        if (Battle.IsFences)
        {
            // Eleven seconds is more than the ten within which an unfenced enemy must charge
            // below, so the quiet is the fences' doing.
            Assert.False(game.TryPlayUntil(() => Battle.SelectedGo != eSpawnType.None, 11));
            BreakFences(game);
        }

        // The time until the duel is measured from here, when no fence stands, and not from the
        // start of the battle.
        float openedAt = Clock.Now;
        game.PlayUntil(() => Battle.EnemyGoList.Count > 0, 10);
        var charging = Battle.EnemyGoList[0];
        // Wiping out the kind that is charging makes a gap, which the enemy must begin to fill
        // within a second.
        Battle.SpawnedEnemys.FindAll(enemy => enemy.SpawnType == charging).ForEach(Slay);
        game.PlayUntil(() => Battle.CurSpawnQueue != eSpawnType.None, 1);

        var duel = game.WaitFor<UIWindowQTE>();
        Assert.Equal(BossBattleManager.DuelInterval, Clock.Now - openedAt, 0.2f);
        // The duel is left to run out unanswered. Only then are the fresh soldiers looked for, and
        // the final slaying takes the boss along with them.
        game.PlayUntil(() => !duel.IsShow());
        game.PlayUntil(() => Battle.SpawnedEnemys.Exists(enemy => BaseChar.IsValid(enemy) && enemy.SpawnType == charging));
        SlayEnemies();
    }

    static UserItem CollectSpoils(TestGame game)
    {
        var reward = game.WaitFor<UIWindowItemReward>();
        // The item is in the inventory before the reward is accepted, so it can be read while the
        // window still names its key.
        var prize = USER.Inventory.GetItem(reward.ResultItemKey)!;
        game.Click(reward.BtnGet);
        LeaveByTheResult(game);
        return prize;
    }
}
