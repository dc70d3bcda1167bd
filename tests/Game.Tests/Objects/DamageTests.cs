/*
 * Follows blows between units and pins down the wounds, stagger, debuffs and callbacks they leave.
 * Its units are Fighters from Skirmish, with 100 hit points and a die that rolls 10, so results
 * can be worked out by hand. Tests call OnDamage for the defender's side and GetDamage or
 * DamageTarget for the attacker's. Delayed effects show once Advance has run frames.
 */
namespace CinderMarch.Tests.Objects;

using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Datas;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;
using static CinderMarch.Scripts.Enums.eArmyClass;

public class DamageTests : Skirmish
{
    [Theory]
    [InlineData(Infantry, 2, 2f, 1, 60)]
    [InlineData(Infantry, 2, 2f, 4, 48)] // three levels up: a fifth less
    [InlineData(Infantry, 0, 1f, 2, 10)] // one level up costs nothing
    [InlineData(Infantry, 0, 1f, 12, 1)]
    [InlineData(Spearmen, 0, 1f, 1, 20)] // countered: one more die
    [InlineData(Cavalry, 0, 1f, 1, 10)]
    [InlineData(Infantry, 0, 0.25f, 1, 2)] // halves go to the even neighbour
    [InlineData(Infantry, 0, 0.35f, 1, 4)]
    [InlineData(Infantry, 0, 0.04f, 1, 1)]
    public void A_blow_is_its_dice_times_its_rate_less_the_level_gap(
        eArmyClass targetClass, int extraDice, float rate, int targetLevel, int expected)
    {
        var target = Enemy(targetClass);
        target.Level = targetLevel;
        // Two extra dice at rate 2 give 3 x 10 x 2 = 60. Rate 0.25 gives 2.5, which becomes 2, and
        // 0.35 gives 3.5, which becomes 4. However small the product or wide the level gap, these
        // blows still deal 1.
        Ally().GetDamage(new BaseChar.InputDamageData(target, rate, false, extraDice), out var blow);
        Assert.Equal(expected, blow.Damage);
    }

    [Theory]
    [InlineData(Cavalry, true, 0, 20)] // the spears strike back, with their counter die
    [InlineData(Spearmen, true, 0, 0)]
    [InlineData(Infantry, true, 12, 0)]
    [InlineData(Cavalry, false, 12, 0)]
    public void Braced_spearmen_answer_by_the_attackers_class(eArmyClass attackerClass, bool isCharge, int taken, int dealtBack)
    {
        var (spearman, attacker) = (Ally(Spearmen), Enemy(attackerClass));
        // The stance halves 25 to 12, but a charge by cavalry or spearmen does nothing. Infantry
        // gains nothing from the charge flag.
        spearman.DoDefence();
        spearman.OnDamage(25, attacker, false, isCharge);
        Assert.Equal((taken, dealtBack), (spearman.Wounds, attacker.Wounds));
    }

    [Theory]
    [InlineData(20, 13)]
    [InlineData(5, 1)]
    public void A_block_softens_the_blow_and_staggers_the_attacker(int damage, int taken)
    {
        var (defender, attacker) = (Ally(), Enemy());
        (defender.ItemShieldData, defender.BlockValue) = (new ItemShieldInfo(), 7);
        // The timer needs a known value first, because a block adds to what is left on it.
        attacker.ResetAtkTime(0.5f);
        // The block takes off 7, so 20 leaves 13, while 5 would fall below zero and is held at 1.
        defender.OnDamage(damage, attacker, false, false);
        Assert.Equal(taken, defender.Wounds);
        Assert.Equal(0.5f + 2 * attacker.AtkSpeed, attacker.AtkRemainTime, 3);
    }

    [Fact]
    public void A_stunned_unit_cannot_block_until_the_stun_has_worn_off()
    {
        var (defender, attacker) = (Ally(), Enemy());
        (defender.ItemShieldData, defender.BlockValue) = (new ItemShieldInfo(), 7);
        defender.AddDebuff(Debuff(eSkillType.Sturn, duration: 1));
        defender.OnDamage(10, attacker, false, false);
        Advance(1.1f);
        defender.OnDamage(10, attacker, false, false);
        Assert.Equal(10 + 3, defender.Wounds);
    }

    [Fact]
    public void Poison_ticks_in_full_through_the_stance_and_keeps_other_debuffs_off()
    {
        // A tick asks the registry who is to blame; kept from starting, it sets no real battle going.
        ObjectManager.Inst.Enabled = false;
        var victim = Ally();
        victim.DoDefence();
        victim.AddDebuff(Debuff(eSkillType.Poison, duration: 3.5f, value: 1, damage: 6));
        // This stun would outlast the 5 seconds played, so the empty list at the end shows that it
        // was refused, not that it ran out.
        victim.AddDebuff(Debuff(eSkillType.Sturn, duration: 9));
        Assert.False(victim.IsSturn);
        Advance(5);
        Assert.Equal(4 * 6, victim.Wounds);
        Assert.Empty(victim.Debuffs);
    }

    [Fact]
    public void A_flurry_lands_its_remainder_first_and_the_rest_together()
    {
        var (attacker, target) = (Ally(), Enemy());
        attacker.ItemWeaponData = new ItemWeaponInfo { AtkCount = 3 };
        // Ten split three ways is 3 each with 1 over, so the first strike lands 4 and the other
        // two land 3 each.
        attacker.DamageTarget(target, 10, false, false);
        Advance(0.15f);
        Assert.Equal(4, target.Wounds);
        Advance(0.1f);
        Assert.Equal((10, 3), (target.Wounds, attacker.Hits));
    }

    [Theory]
    [InlineData(Spearmen, false, 5)]
    [InlineData(Cavalry, true, 5)]
    [InlineData(Cavalry, false, 0)]
    [InlineData(Infantry, true, 0)]
    public void Spears_and_charging_lances_reach_the_next_in_line(eArmyClass attackerClass, bool isCharge, int behind)
    {
        var attacker = Ally(attackerClass);
        // Three units stand in the attacker's row, and the fourth is one row off. Only the second
        // may share the blow, taking 5 of the 30.
        Fighter[] line = [Enemy(Archers, col: 5), Enemy(Archers, col: 6), Enemy(Archers, col: 7), Enemy(Archers, col: 6, row: 0)];
        attacker.DamageTarget(line[0], 30, false, isCharge);
        Assert.Equal([30, behind, 0, 0], line.Select(unit => unit.Wounds));
    }

    [Fact]
    public void A_unit_dies_once_and_leaves_the_field_after_its_fall()
    {
        var (victim, killer) = (Enemy(), Ally());
        List<string> events = [];
        victim.RemoveCallback = _ => events.Add("died");
        victim.RemoveDelayCallback = (_, _) => events.Add("left");
        victim.OnDamage(500, killer, false, false);
        victim.OnDamage(500, killer, false, false);
        // Neither a second fatal blow nor a new state may report the death again.
        victim.SetNextState(eCharState.Battle);
        Assert.Equal(["died"], events);
        Advance(1);
        Assert.Equal(["died", "left"], events);
    }

    [Fact]
    public void A_second_blow_without_a_target_ends_the_attack()
    {
        var attacker = Ally();
        attacker.IsAtk = attacker.IsDualAtk = true;
        // No target was set, so this call must clear both flags itself or the unit would still
        // count as attacking.
        attacker.StartDualAttack();
        Assert.False(attacker.IsAtk || attacker.IsDualAtk);
    }

    [Fact]
    public void A_knock_back_is_over_even_when_another_move_replaces_the_walk_back()
    {
        var unit = Ally();
        var start = unit.Trans.Position.X;
        unit.Knockback(2);
        // The second push comes during the first and is ignored, so the unit is moved by at most
        // 2, not 9.
        unit.Knockback(9);
        Advance(0.55f);
        Assert.InRange(start - unit.Trans.Position.X, 1.8f, 2);
        // The flag outlasts the push because the walk back is still to come. MoveAuto replaces
        // that walk, so it must lower the flag.
        Assert.True(unit.IsKnockback);
        unit.MoveAuto(Vector3.Zero, false, null);
        Assert.False(unit.IsKnockback);
    }

    static DebuffData Debuff(eSkillType type, float duration, float value = 0, int damage = 0) =>
        DebuffData.Create(new() { SkillType = type, Duration = duration, Value = value }, eSpawnType.Infantry, damage);
}
