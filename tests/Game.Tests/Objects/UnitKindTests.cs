/*
 * Checks the numbers and states that combat units take from level, battle type, gems, kills and
 * damage. Tests spawn a unit through PoolManager or Muster, act on it directly and read its
 * properties, without opening a screen. Several muster the same unit before and after a gem is
 * equipped, because the gem is stored with USER and a fresh unit is what shows its effect. Others
 * compare the experience kept in USER before and after a kill.
 */
namespace CinderMarch.Tests.Objects;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Scripts;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.User.Facade;

public class UnitKindTests : Skirmish
{
    /// <summary>
    /// The raider's table HP is 41. In an idle battle level 10 expects 20 per level, 200 in all,
    /// while level 11 expects the full 41, or 451. The boss row expects 51 * 35 = 1785, more than
    /// the table value gives.
    /// </summary>
    [Theory]
    [InlineData(eBattleType.Idle, 10, 20, 1)]
    [InlineData(eBattleType.Idle, 11, 41, 1)]
    [InlineData(eBattleType.Idle, 250, 41, 10)]
    [InlineData(eBattleType.Boss, 35, 51, 3)]
    public void An_enemys_health_and_critical_chance_follow_its_level(eBattleType battle, int level, int hpPerLevel, int critical)
    {
        // The battle type reaches the enemy only through this call, as SetByData is given no more
        // than the table row and the level. It therefore has to come first.
        ObjectManager.InitPlayData(eBgType.Forest, battle, null);
        var enemy = PoolManager.Spawn<EnemyChar>(null, true)!;
        enemy.SetByData(0, new CharInfo { Id = "raider", HP = 41, Scale = 1 }, level);
        Assert.Equal((hpPerLevel * level, critical), (enemy.MaxHP, enemy.CriticalRate));
    }

    // The description is the one number a player reads off a Mastery gem; it must be the chance the Warden's rolls gain.
    [Theory]
    [InlineData("gem_dex_1")]
    [InlineData("gem_dex_5")]
    [InlineData("gem_dex_10")]
    public void A_mastery_gem_adds_the_chance_that_its_description_promises(string gemId)
    {
        // Taken before the gem is equipped, so that whatever else adds to the value cancels out in
        // the subtraction.
        var plain = Muster<MainChar>(USER.MainChar.Id, 5).AddedDexValue;
        USER.EquipGem(eEquipGemType.Weapon, USER.Inventory.AddItem(gemId)!.Key);
        int gained = Muster<MainChar>(USER.MainChar.Id, 5).AddedDexValue - plain;

        // Zero is ruled out before the text is compared. Otherwise a gem that adds nothing would
        // pass with a description that promises nothing.
        Assert.InRange(gained, 1, 100);
        Assert.Equal(STRING.GetFormat("text_itemgem_desc_dex", gained), GameUtil.GetItemGemDesc(ITEM_GEM.Get(gemId)));
    }

    [Fact]
    public void A_health_gem_counts_from_the_moment_a_soldier_is_deployed()
    {
        var plain = Muster<AllyChar>("df_infantry", 5).MaxHP;
        USER.EquipGem(eEquipGemType.Infantry, USER.Inventory.AddItem("gem_health_9")!.Key);
        var soldier = Muster<AllyChar>("df_infantry", 5);
        // CurHP is compared, not MaxHP: a bonus that raised only the ceiling would leave the
        // soldier deployed already wounded.
        Assert.Equal(plain + MathUtil.RoundToInt(plain * ITEM_GEM.Get("gem_health_9")!.Value), soldier.CurHP);
        // The gem sits in the infantry slot, so spearmen must keep the bare table HP times their
        // level of 5.
        Assert.Equal(CHAR.Get("df_spearmen")!.HP * 5, Muster<AllyChar>("df_spearmen", 5).MaxHP);
    }

    [Fact]
    public void Health_gems_count_from_the_start_for_the_commander_and_the_hero_too()
    {
        var (commander, hero) = (Muster<MainChar>(USER.MainChar.Id, 5), Muster<HeroChar>(GameCharId.FIRST_HERO, 5));
        USER.EquipGem(eEquipGemType.Shield, USER.Inventory.AddItem("gem_health_9")!.Key);
        USER.EquipGem(eEquipGemType.Hero, USER.Inventory.AddItem("gem_health_8")!.Key);
        Assert.True(Muster<MainChar>(USER.MainChar.Id, 5).CurHP > commander.MaxHP);
        Assert.True(Muster<HeroChar>(GameCharId.FIRST_HERO, 5).CurHP > hero.MaxHP);
    }

    [Fact]
    public void A_first_blow_that_is_cut_short_calls_off_the_second_and_returns_to_the_idle_pose()
    {
        var (commander, target) = (Muster<MainChar>(USER.MainChar.Id, 1), Enemy());
        commander.SetTarget(target);
        // The double attack comes up by chance, so attacks are stopped and restarted until one is
        // dual. The limit of 5000 lets the test fail at the assertion below instead of looping for
        // ever.
        for (var tries = 0; tries < 5000 && !commander.IsDualAtk; tries++)
        {
            commander.StopAttack(0);
            commander.StartAttack();
        }

        Assert.True(commander.IsDualAtk);
        commander.StopAttack(0);
        Assert.False(commander.IsAtk || commander.IsDualAtk);
        // Time has to pass before the wounds are counted, since a second blow that was still
        // pending would only land now.
        Advance(2);
        Assert.Equal((0, true), (target.Wounds, commander.IsPlaying(eAnimClipType.Idle)));
    }

    [Fact]
    public void A_look_alike_from_a_duel_can_be_seen_again_in_the_camp()
    {
        var figure = PoolManager.Spawn<DummyChar>(null, true)!;
        figure.SetByData(Muster<AllyChar>("df_infantry", 1), eArmyClass.Infantry, LayerUtil.QTE);
        figure.Remove();

        // Getting the same object back is the point of the setup: a new figure would have the
        // default layer anyway and prove nothing about clearing the QTE one.
        Assert.Same(figure, PoolManager.Spawn<DummyChar>(null, true));
        figure.SetByData(CHAR.Get("df_archers")!);
        Assert.Equal((Layers.Default, Layers.Default), (figure.Object.Layer, figure.Anim!.Object.Layer));
    }

    // The factor is ten, with two more for each level that the victim stands above its killer and one less for each below.
    [Theory]
    [InlineData("df_infantry", 5, 10, 20, true)]
    [InlineData("df_infantry", 13, 1, 0, true)]
    [InlineData("df_archers", 5, 5, 10, false)]
    public void A_kill_pays_the_troop_the_commander_and_once_the_archers(
        string killerId, int level, int victimLevel, int factor, bool paysArchers)
    {
        // Two archers stand in the field, so a share paid once per archer instead of once per
        // troop would show up as double.
        ObjectManager.Inst.SpawnedChars.AddRange([Muster<AllyChar>("df_archers", 1), Muster<AllyChar>("df_archers", 1)]);
        // Killer 5 against victim 10 gives 10 + 2 * 5 = 20. Killer 13 against victim 1 would give
        // 10 - 12 = -2, and the expected factor of 0 shows that it stops at zero.
        var exp = MathUtil.RoundToInt(factor * ALLY.Get(killerId)!.ExpRate);
        var (troop, archers) = (USER.FindChar(killerId)!, USER.FindChar("df_archers")!);
        var (troopBefore, archersBefore) = (troop.Exp, archers.Exp);

        Muster<AllyChar>(killerId, level).AddExp(victimLevel);

        Assert.Equal(exp, troop.Exp - troopBefore);
        Assert.Equal(exp / 2, USER.MainChar.Exp);
        // When the archers are the killers they get the full amount as the troop, without the
        // extra tenth on top.
        Assert.Equal(paysArchers ? exp / 10 : exp, archers.Exp - archersBefore);
    }

    [Fact]
    public void A_heros_kill_pays_only_the_commander()
    {
        var before = USER.FindChar(GameCharId.FIRST_HERO)!.Exp;
        Muster<HeroChar>(GameCharId.FIRST_HERO, 1).AddExp(1);
        Assert.Equal(before, USER.FindChar(GameCharId.FIRST_HERO)!.Exp);
        Assert.True(USER.MainChar.Exp > 0);
    }

    [Fact]
    public void A_tower_catches_fire_one_stage_at_a_time()
    {
        var tower = Muster<TowerChar>("tower_wood", 20);
        // Health falls from full to a quarter in one call, yet only stage 1 is expected. One more
        // point of damage then brings stage 2, so a single large hit doesn't skip a stage.
        tower.SetHP(tower.MaxHP / 4);
        Assert.Equal(1, tower.AttachEffectIndex);
        tower.SetHP(tower.CurHP - 1);
        Assert.Equal(2, tower.AttachEffectIndex);
    }
}
