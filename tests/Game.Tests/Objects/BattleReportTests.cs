namespace CinderMarch.Tests.Objects;

using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;

/// <summary>
/// The Battle Report's damage outside charges and its charge damage count separate blows: a charging blow is charge
/// damage only, so the second can rightly exceed the first, and together they are all that the army dealt.
/// </summary>
public class BattleReportTests : Skirmish
{
    public enum Hit { Blow, Charge, Shot, Bleeding }

    [Theory]
    [InlineData(Hit.Blow, true, 10, 0)]
    [InlineData(Hit.Charge, true, 0, 10)]
    [InlineData(Hit.Shot, true, 10, 0)]
    [InlineData(Hit.Bleeding, true, 10, 0)]
    [InlineData(Hit.Blow, false, 0, 0)] // what the enemy deals is not the army's
    [InlineData(Hit.Charge, false, 0, 0)]
    [InlineData(Hit.Bleeding, false, 0, 0)]
    public void Each_wound_the_army_deals_is_counted_once_under_its_kind(Hit hit, bool byAlly, int dealt, int charge)
    {
        var (attacker, victim) = byAlly ? (Ally(), Enemy()) : (Enemy(), Ally());
        switch (hit)
        {
            case Hit.Blow or Hit.Charge:
                victim.OnDamage(10, attacker, false, hit == Hit.Charge);
                break;
            case Hit.Shot:
                victim.OnDamageByBullet(10, attacker, false);
                break;
            default:
                victim.OnDamageByDot(10, attacker, GameColor.CharDmg);
                break;
        }

        Assert.Equal(10, victim.Wounds);
        Assert.Equal(
            (dealt, charge),
            (BattleLogManager.GetValue(eBattleLogType.Damage), BattleLogManager.GetValue(eBattleLogType.GoDamage)));
    }
}
