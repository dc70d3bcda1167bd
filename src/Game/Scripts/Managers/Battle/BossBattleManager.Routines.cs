/*
 * Runs the enemy's side of a boss battle as coroutines side by side, with loops for volleys,
 * charges, reinforcements and duels that go on only while PossibleSpawn holds. Tower fire and
 * archer volleys start while the fences stand; the routines listed by InitEnemyAI cover the rest.
 * They meet in shared state: a reinforcement adds to SpawnedEnemys, and for archers also refills
 * EnemyBulletCount, which releases the volley and charge loops that poll for them. UpdateQTEBuff
 * stands apart from the loops and applies a power or healing buff to the enemies then on the
 * field.
 */
namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Duel;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Windows;

// The boss's side of the fight: volleys, charges, reinforcements, duels and what a lost duel costs.
internal partial class BossBattleManager
{
    public const float DuelInterval = 30;

    const float SlowPollTime = 0.5f;
    const float PowerBuffTime = 60;
    const int HealCount = 6;
    const float HealInterval = 10;
    const float MinHealDelay = 0.1f;
    const float MaxHealDelay = 0.3f;

    static readonly eQTEType[] _duelTypes = [eQTEType.Catapult, eQTEType.BossAttack, eQTEType.BossBuff];

    static readonly eSpawnType[] _armyTypes =
        [eSpawnType.Infantry, eSpawnType.Spearmen, eSpawnType.Cavalry, eSpawnType.Archers];

    /// <summary>The spawn type of the reinforcement being mustered.</summary>
    public eSpawnType CurSpawnQueue { get; private set; }

    public override void UpdateQTEBuff(eBuffType bossBuffType)
    {
        if (bossBuffType == eBuffType.Power)
            EmpowerEnemys();
        else if (bossBuffType == eBuffType.Heal)
            Run(_UpdateQTEBuffHeal());
    }

    /// <summary>
    /// Volleys are not in this list because _StartEnemyAI runs them itself, before the fences have
    /// fallen.
    /// </summary>
    protected override void InitEnemyAI() =>
        EnemyAIRoutines.AddRange(_StartEnemyAI_Go(), _StartEnemyAI_Spawn(), _StartEnemyAI_QTE());

    /// <summary>A boss favours its own kind of troops.</summary>
    protected override eSpawnType GetRandSpawnType(List<eSpawnType> spawnTypes) =>
        Charges.Pick(spawnTypes, CHAR.GetSpawnType(BossId));

    /// <summary>Unlike in an ordinary wave, the volleys start again whenever fresh archers arrive.</summary>
    protected override IEnumerator<Wait> _StartEnemyAI_AtkRange()
    {
        if (!EnemySpawnTypes.ContainsKey(eSpawnType.Archers))
            yield break;
        while (PossibleSpawn)
        {
            yield return Wait.For(_WaitArchers());
            yield return Wait.Seconds(FirstVolleyDelay);
            yield return Wait.For(_ArcherVolleys());
        }
    }

    protected override IEnumerator<Wait> _StartEnemyAI_Go()
    {
        yield return Wait.Seconds(FirstChargeDelay);
        float warningTime = Charges.WarningTime(FixedLevel, isBossBattle: true);
        SelectedGo = eSpawnType.None;

        while (PossibleSpawn)
        {
            yield return Wait.For(_WaitGo());
            if (FindGoType(out var spawnType))
                ShowGoPopup(spawnType, warningTime);
            yield return Wait.For(_ChargeAfter(warningTime));
        }
    }

    IEnumerator<Wait> _WaitArchers()
    {
        // Both conditions matter: archers without ammunition cannot fire, and ammunition can
        // outlast the archers who brought it.
        while (EnemyBulletCount <= 0
            || !SpawnedEnemys.Exists(static enemy => enemy is { CharType: eCharType.Army, SpawnType: eSpawnType.Archers }))
            yield return Wait.Seconds(SlowPollTime);
    }

    IEnumerator<Wait> _WaitGo()
    {
        while (!SpawnedEnemys.Exists(static enemy => enemy.CharType == eCharType.Army))
            yield return Wait.Seconds(SlowPollTime);
    }

    IEnumerator<Wait> _StartEnemyAI_TowerAtk()
    {
        // FindAll makes a separate list, so dropping fallen towers here leaves Fences, whose count
        // decides IsFences, to the loop in _StartEnemyAI.
        var towers = Fences.FindAll(fence => fence is TowerChar);
        if (towers.Count == 0)
            yield break;
        // One interval and column serve all the towers, since SpawnFence stands every fence in the
        // same column.
        float interval = GetVolleyInterval(towers[0].CharId);
        int col = towers[0].Col;

        yield return Wait.Seconds(FirstVolleyDelay);
        DropFallen(towers);
        while (towers.Count > 0 && FireVolley(towers, col))
        {
            yield return Wait.Seconds(interval);
            DropFallen(towers);
        }
    }

    IEnumerator<Wait> _StartEnemyAI_Spawn()
    {
        while (PossibleSpawn)
        {
            if (FindSpawnType(out var spawnType))
                yield return Wait.For(_WaitSpawn(spawnType));
            yield return Wait.Seconds(PollTime);
        }
    }

    /// <summary>Picks a kind of troops that has been wiped out.</summary>
    bool FindSpawnType(out eSpawnType spawnType)
    {
        // Works on a copy, because the removals below would otherwise empty the shared static
        // array's list of kinds.
        List<eSpawnType> missing = [.. _armyTypes];
        missing.Remove(CurSpawnQueue);
        foreach (var enemy in SpawnedEnemys)
        {
            if (BaseChar.IsValid(enemy))
                missing.Remove(enemy.SpawnType);
        }

        // An empty list gives None and so false. With Infantry and Cavalry missing and Cavalry the
        // boss's favourite, the weights are 100 and 200, so Cavalry comes two times in three.
        spawnType = GetRandSpawnType(missing);
        return spawnType != eSpawnType.None;
    }

    IEnumerator<Wait> _WaitSpawn(eSpawnType spawnType)
    {
        CurSpawnQueue = spawnType;
        int count = CalEnemyCount();
        // Mustering time grows with the column: at 4 seconds a unit, 3 units take 12. The count is
        // drawn beforehand so that the wait matches the number spawned.
        yield return Wait.Seconds(GameUtil.GetClassSpawnTime(spawnType) * count);
        if (PossibleSpawn)
        {
            // SpawnEnemys refuses a kind that is still listed, even by a fallen unit, so the
            // fallen must go first.
            DropFallen(SpawnedEnemys);
            SpawnEnemys(spawnType, count);
        }

        CurSpawnQueue = eSpawnType.None;
    }

    IEnumerator<Wait> _StartEnemyAI_QTE()
    {
        while (PossibleSpawn)
        {
            yield return Wait.Seconds(DuelInterval);
            while (UIWindowCtrl.This is { IsProgressPlaying: true })
                yield return Wait.Seconds(PollTime);

            // A commander who has fallen or is already retreating cannot be challenged.
            var commander = ObjectManager.Inst.MainChar;
            // Checked again because the boss or the battle phase may have ended during the waits
            // above.
            if (PossibleSpawn && BaseChar.IsValid(commander) && GameStateManager.Inst.IsBoss && FindBoss() is { } boss)
                UIWindowQTE.Show(Util.Rand(_duelTypes), commander, boss);
        }
    }

    void EmpowerEnemys()
    {
        foreach (var enemy in SpawnedEnemys.FindAll(BaseChar.IsValid))
        {
            enemy.AddBuff(eBuffType.Power, PowerBuffTime);
            enemy.Dialog?.SetTextEffect(STRING.Get("text_powerup"), GameColor.Debuff);
            SpriteAnimEffect.BossBufPower(enemy);
        }

        SoundHelper.Inst.PlaySound(eSoundType.Battle_power_up);
    }

    IEnumerator<Wait> _UpdateQTEBuffHeal()
    {
        // Fixed once for all six rounds, which fall at 0, 10, 20, 30, 40 and 50 seconds; without a
        // boss it is 0.
        int heal = Boss?.DamageMax ?? 0;
        for (int i = 0; i < HealCount; i++)
        {
            Heal(Boss, heal);
            // Runs on its own so that the soldier's short random delay does not shift the
            // ten-second beat. The boss is never picked here, as only Army units qualify.
            if (FindHealTarget(out var soldier))
                Run(_HealDelay(soldier, heal));
            yield return Wait.Seconds(HealInterval);
        }
    }

    static IEnumerator<Wait> _HealDelay(BaseChar target, int heal)
    {
        yield return Wait.Seconds(Rng.Range(MinHealDelay, MaxHealDelay));
        Heal(target, heal);
    }

    static void Heal(BaseChar? target, int heal)
    {
        // The target may have fallen during the delay or between rounds.
        if (!BaseChar.IsValid(target))
            return;
        target.OnHeal(heal);
        SpriteAnimEffect.BossBufHeal(target);
        SoundHelper.Inst.PlaySound(eSoundType.Battle_heal);
    }
}
