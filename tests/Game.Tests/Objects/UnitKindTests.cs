namespace CinderMarch.Tests;

public class UnitKindTests : Skirmish
{
    [Theory]
    [InlineData(eBattleType.Idle, 10, 20, 1)]
    [InlineData(eBattleType.Idle, 11, 41, 1)]
    [InlineData(eBattleType.Idle, 250, 41, 10)]
    [InlineData(eBattleType.Boss, 35, 51, 3)]
    public void An_enemys_health_and_critical_chance_follow_its_level(eBattleType battle, int level, int hpPerLevel, int critical)
    {
        ObjectManager.InitPlayData(eBgType.Forest, battle, null);
        var enemy = PoolManager.Spawn<EnemyChar>(null, true)!;
        enemy.SetByData(0, new CharInfo { Id = "raider", HP = 41, Scale = 1 }, level);
        Assert.Equal((hpPerLevel * level, critical), (enemy.MaxHP, enemy.CriticalRate));
    }

    [Fact]
    public void A_health_gem_counts_from_the_moment_a_soldier_is_deployed()
    {
        var plain = Muster<AllyChar>("df_infantry", 5).MaxHP;
        USER.EquipGem(eEquipGemType.Infantry, USER.Inventory.AddItem("gem_health_9")!.Key);
        var soldier = Muster<AllyChar>("df_infantry", 5);
        Assert.Equal(plain + MathUtil.RoundToInt(plain * ITEM_GEM.Get("gem_health_9")!.Value), soldier.CurHP);
        Assert.Equal(CHAR.Get("df_spearmen")!.HP * 5, Muster<AllyChar>("df_spearmen", 5).MaxHP);
    }

    // The factor is ten, with two more for each level that the victim stands above its killer and one less for each below.
    [Theory]
    [InlineData("df_infantry", 5, 10, 20, true)]
    [InlineData("df_infantry", 13, 1, 0, true)]
    [InlineData("df_archers", 5, 5, 10, false)]
    public void A_kill_pays_the_troop_the_commander_and_once_the_archers(
        string killerId, int level, int victimLevel, int factor, bool paysArchers)
    {
        ObjectManager.Inst.SpawnedChars.AddRange([Muster<AllyChar>("df_archers", 1), Muster<AllyChar>("df_archers", 1)]);
        var exp = MathUtil.RoundToInt(factor * ALLY.Get(killerId)!.ExpRate);
        USER.FindChar("df_archers")!.SetLevel(1);

        Muster<AllyChar>(killerId, level).AddExp(victimLevel);

        Assert.Equal(exp, USER.FindChar(killerId)!.Exp);
        Assert.Equal(exp / 2, USER.MainChar.Exp);
        Assert.Equal(paysArchers ? exp / 10 : exp, USER.FindChar("df_archers")!.Exp);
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
        tower.SetHP(tower.MaxHP / 4);
        Assert.Equal(1, tower.AttachEffectIndex);
        tower.SetHP(tower.CurHP - 1);
        Assert.Equal(2, tower.AttachEffectIndex);
    }
}
