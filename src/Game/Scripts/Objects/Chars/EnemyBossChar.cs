/*
 * Fixes the boss's hit points per level, picks its army class at set-up, and on death grants
 * experience in any battle but loot only in hero battles.
 */
namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;

/// <summary>A boss that marches among the enemies of survival and hero battles.</summary>
internal class EnemyBossChar : ChampionChar
{
    const int ExpRate = 2;

    /// <summary>
    /// Used in place of the character row's value: at level 3 the maximum is 500 * 3 = 1500.
    /// </summary>
    public override int DefHP => 500;
    public override int DropBS => Rng.Range(10, 17);

    /// <summary>
    /// SetByData fills BossData before this call; without a row the class is drawn by lot.
    /// </summary>
    protected override eArmyClass ChooseArmyClass(string? charId) =>
        BossData is { ArmyClass: not eArmyClass.Rand } ? BossData.ArmyClass : RandArmyClass;

    protected override void OnDie()
    {
        base.OnDie();
        ObjectManager.Inst.AddBossExp(Level, ExpRate, eCharType.Main);
        if (this.GetBattleType() != eBattleType.Hero)
            return;

        if (BossData?.DropItems is [_, ..])
            DropItem();
        else
            Log.Warning($"Invalid boss drop items = {CharId}");
    }
}
