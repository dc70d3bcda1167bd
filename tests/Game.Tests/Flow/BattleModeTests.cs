/*
 * Plays survival and hero battles in a running game, with two bare calculations checked beside
 * them and one boss battle for a hero who must wait. The battle tests share a course: InMode or
 * TestGame.Late prepares the save and starts the game, then Slay, SlayEnemies, KeepStanding and
 * the card buttons force what happens. Several end through LeaveByTheResult, which also checks
 * that the camp is usable again. The managers, USER and ControlPanel are reached statically, so a
 * test reads them once its game has started.
 */
namespace CinderMarch.Tests.Flow;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.Objects.Shots;
using CinderMarch.Scripts.UI.Items.Ctrl;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;
using static CinderMarch.Playtest.Driver.GameDriver;
using static CinderMarch.Tests.Flow.Battles;

public class BattleModeTests
{
    [Theory]
    [InlineData(4, 10, 10)]
    [InlineData(2, 10, 6)]
    [InlineData(0, 5, 0)]
    public void A_hero_wave_holds_at_most_three_of_a_kind(int kinds, int drawn, int spawned)
    {
        // Two kinds at three each fill only 6 of the 10 places, while four kinds have room for 12
        // and so take all 10. With no kinds the draw must still end, with nothing in it. The lower
        // bound of 1 means that a kind left undrawn has no entry, rather than a zero.
        var counts = HeroBattleManager.DrawCounts([.. Enumerable.Range(0, kinds).Select(kind => $"{kind}")], drawn);
        Assert.Equal(spawned, counts.Values.Sum());
        Assert.All(counts.Values, count => Assert.InRange(count, 1, 3));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Hero_cycles_grow_harder_with_or_without_bosses_and_never_repeat_one(int beaten)
    {
        // InMode clears DieCount from index beaten onwards. With 0 no boss counts as beaten and
        // none may appear; with 2 the first two of the list are left to draw from.
        using var game = InMode(eGameState.Hero, beaten);
        var battle = (HeroBattleManager)BattleManager.Inst;
        List<string> bosses = [];
        // Four cycles of six stages, 24 fights in all, which must add four levels and, where
        // bosses are allowed, four bosses.
        for (int stage = 0; stage < 4 * 6; stage++)
        {
            game.WaitForFight();
            if (BattleManager.BossId is { } boss)
                bosses.Add(boss);
            SlayEnemies();
            game.Play(0.2f);
            UIWindow.TopWindow?.Close();
        }

        game.WaitForFight();
        Assert.Equal(Saves.LateLevel + 4, battle.FixedLevel);
        Assert.Equal(beaten == 0 ? 0 : 4, bosses.Count);
        // Zip pairs each boss with the one after it, so four bosses give three pairs. With two to
        // choose from, a boss may come back, but not twice running.
        Assert.DoesNotContain(bosses.Zip(bosses.Skip(1)), pair => pair.First == pair.Second);

        Slay(ObjectManager.Inst.MainChar!);
        LeaveByTheResult(game);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 9)]
    public void Survival_goes_on_past_its_second_boss_and_each_raises_the_limit(int beaten, int limit)
    {
        using var game = InMode(eGameState.Survival, beaten);
        var battle = (SurvivalBattleManager)BattleManager.Inst;
        HashSet<string?> bosses = [];
        // Reap runs after every frame, so enemies fall as soon as they appear and 64 spawns fit
        // into the 400 seconds allowed.
        game.Stepped += Reap;
        game.PlayUntil(() => battle.SpawnCount == 64, 400);
        game.Stepped -= Reap;
        // Two beaten bosses lift the limit from 3 to 9. The set holds ids, so a count of 2 also
        // shows that the two were different.
        Assert.Equal((limit, beaten), (battle.MaxEnemyCount, bosses.Count));

        Slay(ObjectManager.Inst.MainChar!);
        LeaveByTheResult(game);

        void Reap()
        {
            // Bosses are noted before the slaying, while they are sure to be among the spawned
            // enemies.
            bosses.UnionWith(battle.SpawnedEnemys.OfType<EnemyBossChar>().Select(boss => boss.CharId));
            SlayEnemies();
        }
    }

    [Theory]
    [InlineData(eGameState.Survival)]
    [InlineData(eGameState.Hero)]
    public void A_skill_button_strikes_the_enemy_and_a_retreat_ends_on_the_result(eGameState mode)
    {
        using var game = InMode(mode, 1);
        KeepStanding(game, ObjectManager.Inst.MainChar!);
        UIItemCtrlSkill card = mode == eGameState.Hero ? ControlPanel.ItemCtrlHeros[0] : ControlPanel.ItemCtrlSurvivals[0];
        // A hero battle's card strikes through its champion, who has to be on the field first; a
        // survival card needs no deploying.
        if (card is UIItemCtrlHero champion)
            game.Deploy(champion.BtnSpawn, 1);
        game.PlayUntil(() => BattleManager.InBattlePhase && BattleManager.Inst.SpawnedEnemys.Exists(BaseChar.IsValid));

        game.Click(card.BtnSkill);
        game.PlayUntil(() => Scenes.Find<WeaponSkillObject>() != null, 0.5f);
        Assert.True(card.BtnSkill.IsRemain);

        ObjectManager.Inst.Retreat();
        LeaveByTheResult(game);
    }

    // The commander carries a spear: the spearmen's strike recovers in 20 s, every other skill in 30, and the catapult's
    // single stone in 30 whatever the weapon. Archers strike five times, the others three. A hero battle's champions keep
    // the same cooldowns, and strike from where they stand.
    [Theory]
    [InlineData(eGameState.Survival, eSpawnType.Spearmen, 20, 3)]
    [InlineData(eGameState.Survival, eSpawnType.Cavalry, 30, 3)]
    [InlineData(eGameState.Survival, eSpawnType.Archers, 30, 5)]
    [InlineData(eGameState.Survival, eSpawnType.Main, 30, 1)]
    [InlineData(eGameState.Hero, eSpawnType.Spearmen, 20, 3)]
    [InlineData(eGameState.Hero, eSpawnType.Archers, 30, 5)]
    public void A_skill_strikes_its_count_and_recovers_sooner_in_the_class_of_the_weapon(
        eGameState mode, eSpawnType skill, float cooldown, int hits)
    {
        using var game = InMode(mode, 1, () => USER.MainChar.EquipItem(
            USER.Inventory.AddItemEquip("wp_warden", 1, eItemGrade.Common, eArmyClass.Spearmen)));
        KeepStanding(game, ObjectManager.Inst.MainChar!);
        UIItemCtrlSkill card = mode == eGameState.Hero
            ? ControlPanel.ItemCtrlHeros.Single(champion => champion.SpawnType == skill)
            : ControlPanel.ItemCtrlSurvivals.Single(strike => strike.SpawnType == skill);
        if (card is UIItemCtrlHero champion)
        {
            game.Deploy(champion.BtnSpawn, 1);
            KeepStanding(game, ObjectManager.Inst.FindSpawnedChar(champion.CharId)!);
        }
        game.PlayUntil(() => BattleManager.InBattlePhase && BattleManager.Inst.SpawnedEnemys.Exists(BaseChar.IsValid));

        // A shot stays in the scene for many frames, and the set counts it once. Looking after
        // every frame also catches shots that are gone before the cooldown ends.
        HashSet<object> shots = [];
        game.Stepped += () =>
        {
            shots.UnionWith(Scenes.FindAll<WeaponSkillObject>());
            shots.UnionWith(Scenes.FindAll<Catapult>().Where(stone => stone.IsAlly));
        };
        game.Click(card.BtnSkill);
        // Stops 0.1 s short of the cooldown and then goes 0.1 s past it, so 20 means ready between
        // 19.9 and 20.1 s. By the first stop all the hits must have been seen.
        game.Play(cooldown - 0.1f);
        Assert.Equal((hits, false), (shots.Count, card.BtnSkill.IsEnabled));
        game.Play(0.2f);
        Assert.True(card.BtnSkill.IsEnabled);
    }

    // A champion costs 10 BS however many counts raise its level, and the purse need hold no more than that.
    [Theory]
    [InlineData(500, 1, 0)]
    [InlineData(500, 3, 2)]
    [InlineData(10, 3, 2)]
    public void A_champion_costs_ten_whatever_the_counts_that_raise_its_level(long purse, int counts, int bonus)
    {
        using var game = InMode(eGameState.Hero, 1, () => USER.Data.SetBS(purse));
        var champion = ControlPanel.ItemCtrlHeros.First(card => card.SpawnType == eSpawnType.Cavalry);
        game.Deploy(champion.BtnSpawn, counts);

        Assert.Equal(USER.GetCharLevel(champion.CharId) + bonus, ObjectManager.Inst.FindSpawnedChar(champion.CharId)!.Level);
        // Whatever the battle has paid out meanwhile is taken off again, so that the purse shows
        // only the spending: 500 leaves 490, and 10 leaves 0.
        long earned = BattleLogManager.GetValue(eBattleLogType.BS);
        Assert.Equal((purse - 10, 10), (USER.Data.GetBS() - earned, BattleLogManager.GetValue(eBattleLogType.UsedBS)));
    }

    /// <summary>
    /// Ten over four hits is 2 each with 2 left over, and the first hit takes the remainder: 4 + 2
    /// + 2 + 2 = 10.
    /// </summary>
    [Fact]
    public void An_army_skill_shares_its_damage_out_without_losing_any() =>
        Assert.Equal([4, 2, 2, 2], Enumerable.Range(0, 4).Select(hit => new ArmySkill { Count = 4 }.GetHitDamage(10, hit)));

    [Fact]
    public void The_hero_waits_behind_a_bosss_fences_and_joins_when_they_fall()
    {
        // The save lists the hero as already sent, so no card is held here: he must come by
        // himself once the fences are down, at LateLevel + 2.
        using var game = TestGame.Late(() => USER.Data.SpawnedChars.Add(new UserSpawnedChar(GameCharId.FIRST_HERO, 1, 2)));
        GameStateManager.Inst.GoBoss(GameCharId.FIRST_BOSS);
        game.WaitForFight();
        Assert.Empty(Troops(eSpawnType.Hero));
        Assert.True(ControlPanel.ItemCtrlHero.Locked);

        BreakFences(game);
        Assert.Equal(Saves.LateLevel + 2, Troops(eSpawnType.Hero).Single().Level);
    }
}
