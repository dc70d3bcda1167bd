namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.UI.Objects;
using CinderMarch.Scripts.User.Facade;

/// <summary>An enemy soldier. It can land critical blows, and its death pays the player in Brightsilver and experience.</summary>
internal class EnemyChar : BaseChar
{
    const float BossBattleHPRate = 1.25f;
    const float NoviceHPRate = 0.5f;
    const int LastNoviceLevel = 10;
    const int LevelsPerCriticalPoint = 10;
    const int MaxCriticalRate = 10;
    const int OpeningShots = 3;

    public override int DefHP
    {
        get
        {
            if (this.GetBattleType() == eBattleType.Boss)
                return MathUtil.RoundToInt(base.DefHP * BossBattleHPRate);
            return Level > LastNoviceLevel ? base.DefHP : MathUtil.RoundToInt(base.DefHP * NoviceHPRate);
        }
    }

    /// <summary>The Brightsilver it leaves behind, drawn anew on every read.</summary>
    public virtual int DropBS => DROP_BS.GetRand(GroupType);

    /// <summary>The chance in percent that a blow is critical and gets one more die.</summary>
    public virtual int CriticalRate =>
        Math.Clamp(Level / LevelsPerCriticalPoint, 1, MaxCriticalRate)
        * (GameStateManager.IsValid && GameStateManager.Inst.IsBoss ? 2 : 1);

    public override void SetByData(long id, CharInfo? data, int level)
    {
        base.SetByData(id, data, level);
        IsAlly = false;
        SetFlip(true);
    }

    public override int GetDiceCount(
        eArmyClass ownerArmyClass, eArmyClass targetArmyClass, eGroupType targetGroupType, int addCount, out bool isCritical)
    {
        var dice = base.GetDiceCount(ownerArmyClass, targetArmyClass, targetGroupType, addCount, out _);
        isCritical = Util.Rand(CriticalRate, 100);
        return isCritical ? dice + 1 : dice;
    }

    /// <summary>Sets the unit loose on its own. One with a ranged weapon fires a few shots before it closes in.</summary>
    public virtual void StartAI()
    {
        if (IsRange)
            Run(_OpeningVolley());
        else
            StartBattle();
    }

    protected override void OnDie()
    {
        base.OnDie();
        OnDropBS();
        if (BattleManager.IsValid)
            BattleManager.Inst.AddKillCount();
    }

    protected virtual void OnDropBS()
    {
        var bs = DropBS;
        BattleLogManager.Log(eBattleLogType.BS, bs);
        BattleLogManager.Log(eBattleLogType.WaveBS, bs);
        BattleLogManager.Log(eBattleLogType.Kill, 1);

        var chest = Height * 0.5f;
        for (var i = 0; i < bs; i++)
            UIDropItem.CreateBS(Trans.Position.Add(0, chest, 0), chest);

        // The counter on screen catches up as the coins land.
        USER.AddBS(bs, false);
    }

    protected override void OnDieByAttacker(BaseChar? attacker)
    {
        if (attacker.IsAlive())
            attacker.AddExp(Level);
    }

    IEnumerator<Wait> _OpeningVolley()
    {
        yield return Wait.Seconds(Rng.Range(0f, 0.3f));
        ResetAtkTime(0);
        yield return Wait.Seconds(AtkWaitTime);

        for (var shots = OpeningShots; shots > 0; shots--)
        {
            var found = ObjectManager.Inst.FindTargetByLength(this, out var target);
            if (found)
            {
                Shoot(target, false);
                ResetAtkTime(0);
            }

            yield return Wait.Seconds(AtkWaitTime);
            if (!found)
                break;
        }

        if (IsValid(this))
            StartBattle();
    }
}
