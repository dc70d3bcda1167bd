/*
 * Play starts _Play, which waits for the field and then runs four coroutines side by side:
 * deploying units, sending charges, archer shots and the skill on the main unit's button. Each
 * loops while IsInfinity holds, and all but the deploying one act only while ConfirmGo reports the
 * battle phase. They rely on what Play reads beforehand: unlock levels, army types and the charge
 * factor. Orders go through ObjectManager and the UIWindowCtrl panel, so both must exist while the
 * routines run.
 */
namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.ItemSkills;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

/// <summary>Plays the player's side through the same gauge, orders and prices as the player's own hand.</summary>
internal sealed class AutoBattleManager : Singleton<AutoBattleManager>
{
    const float StartDelay = 1;
    const float DeployRest = 1;
    const float DeployPollTime = 0.1f;
    const float OrderPollTime = 0.5f;

    public bool IsInfinity { get; private set; }
    public int LevelSister { get; private set; } = 5;
    public int LevelHero { get; private set; } = 12;

    /// <summary>The army types open to the commander, in the order in which they opened.</summary>
    public List<eSpawnType> ArmySpawns { get; private set; } = [];

    /// <summary>
    /// Set by FindAmySpawnType to the slot after the one it chose; it becomes NextArmySpawnIndex
    /// only when that deployment attempt has ended.
    /// </summary>
    public int CurArmySpawnIndex { get; private set; }
    public int NextArmySpawnIndex { get; private set; }

    /// <summary>The factor that item skills put on the time between charges.</summary>
    public float ReduceTimeGo { get; private set; }

    public bool IsPlaying => IsInfinity;

    static ObjectManager Field => ObjectManager.Inst;
    static UIWindowCtrl Panel => UIWindowCtrl.This!;

    public void Play(bool isInfinity)
    {
        IsInfinity = isInfinity;
        LevelSister = ALLY.GetUnlockLevel(USER.GetSlotCharId(eCharType.Sister));
        LevelHero = ALLY.GetUnlockLevel(USER.GetSlotCharId(eCharType.Hero));
        UpdateArmySpawns();
        ReduceTimeGo = ItemSkillManager.Inst.GetTimeFactor(eItemSkillType.ReduceTimeGo);
        // Play may be called again while routines are running; without this, each call would add
        // another set of them.
        StopAll();
        Run(_Play());
    }

    public void UpdateArmySpawns() => ArmySpawns = GameUtil.CurArmySpawnTypes;

    /// <summary>
    /// IsInfinity keeps its value, so IsPlaying does not change here; Play starts the routines
    /// again.
    /// </summary>
    public void Pause() => StopAll();

    public void Stop()
    {
        Panel.StopAutoBattle();
        StopAll();
    }

    public bool ConfirmGo() => BattleManager.InBattlePhase;

    IEnumerator<Wait> _Play()
    {
        while (!Field.IsReady)
            yield return Wait.Frame;
        yield return Wait.Seconds(StartDelay);
        Run(_AutoSpawn());
        Run(_AutoGo());
        Run(_AutoAtkRange());
        Run(_AutoCatapult());
    }

    IEnumerator<Wait> _AutoSpawn()
    {
        while (IsInfinity)
        {
            int level = USER.MainChar.Level;
            int missingSisters = Deployment.MaxSisters - Field.GetSpawnedCount(eCharType.Sister);
            // A missing army type goes first: sisters and the hero get a turn only when every type
            // in ArmySpawns has somebody on the field.
            if (FindAmySpawnType(out var armyType))
            {
                yield return Wait.For(_WaitSpawn(USER.GetSlotCharId(armyType), Deployment.MaxCount));
                // Moves on even if the attempt was too dear and deployed nobody, so one
                // unaffordable type does not hold up the others.
                NextArmySpawnIndex = CurArmySpawnIndex;
            }
            else if (level >= LevelSister && missingSisters > 0)
            {
                yield return Wait.For(_WaitSpawn(USER.GetSlotCharId(eCharType.Sister), missingSisters));
            }
            else if (level >= LevelHero && !Field.LockHero && !Field.AlreadySpawned(eSpawnType.Hero))
            {
                yield return Wait.For(_WaitSpawn(USER.GetSlotCharId(eCharType.Hero), Deployment.MaxCount));
            }
            else
            {
                yield return Wait.Seconds(DeployPollTime);
                continue;
            }

            yield return Wait.Seconds(DeployRest);
        }
    }

    /// <summary>Finds the next army type with nobody on the field, serving the slots in turn.</summary>
    bool FindAmySpawnType(out eSpawnType type)
    {
        for (int step = 0; step < ArmySpawns.Count; step++)
        {
            // Three types with NextArmySpawnIndex 2 are tried as 2, 0, 1; picking 0 leaves
            // CurArmySpawnIndex at 1. The remainder also keeps the index in range after
            // UpdateArmySpawns shortens the list, and an empty list never gets here.
            int index = (NextArmySpawnIndex + step) % ArmySpawns.Count;
            type = ArmySpawns[index];
            if (Field.AlreadySpawned(type))
                continue;
            CurArmySpawnIndex = (index + 1) % ArmySpawns.Count;
            return true;
        }

        type = eSpawnType.None;
        return false;
    }

    static IEnumerator<Wait> _WaitSpawn(string? charId, int count)
    {
        // Ends at once for an id without an ally entry or a gauge too low for a single unit, so
        // the spawn wait only begins when one can be paid.
        if (ALLY.Get(charId) is not { } ally || !USER.EnoughPrice(ePriceType.BS, ally.SpawnBS))
            yield break;

        yield return Wait.For(Panel.StartSpawn(ally.Id, ally.SpawnTime, count, ally.SpawnBS));
        int counted = Panel.EndSpawn();
        if (counted <= 0)
            yield break;

        // Sisters are paid by the number SpawnSister returns, so 2 at a price of 30 cost 60. The
        // hero costs one price, or nothing when SpawnHero returns false; DeployArmy is handed the
        // price.
        switch (CHAR.GetCharType(ally.Id))
        {
            case eCharType.Sister:
                Deployment.Pay(Field.SpawnSister(counted) * ally.SpawnBS);
                break;
            case eCharType.Hero:
                Deployment.Pay(Field.SpawnHero(counted - 1) ? ally.SpawnBS : 0);
                break;
            case eCharType.Army:
                Deployment.DeployArmy(ally.Id, counted, ally.SpawnBS);
                break;
        }

        UIWindowCtrl.UpdateCtrl();
    }

    IEnumerator<Wait> _AutoGo()
    {
        // Level and boss state are read once, when the routine starts. A warning of 5 seconds with
        // a factor of 0.8 becomes 4.
        float waitTime = Charges.WarningTime(BattleManager.Inst.FixedLevel, GameStateManager.Inst.IsBoss) * ReduceTimeGo;
        while (IsInfinity)
        {
            if (!ConfirmGo())
            {
                yield return Wait.Seconds(OrderPollTime);
                continue;
            }

            while (Field.GetSpawnedCount(eCharType.Army) == 0)
                yield return Wait.Seconds(OrderPollTime);
            yield return Wait.Seconds(waitTime);
            // The phase is asked again because it may have ended during the waits; the type is
            // chosen only now, from the units on the field at this moment.
            if (FindGoType(out var type) && ConfirmGo())
                Field.Go(type);
            yield return Wait.Seconds(Charges.DrawRestTime() * ReduceTimeGo);
        }
    }

    static List<eSpawnType> FindIgnoreGoTypes() => Charges.FindBusyTypes(Field.GoList, Field.SpawnedChars);

    static bool FindGoType(out eSpawnType type)
    {
        type = Charges.Choose(Field.SpawnedChars, FindIgnoreGoTypes(), USER.Data.BulletCount, GetRandSpawnType);
        return type != eSpawnType.None;
    }

    static eSpawnType GetRandSpawnType(List<eSpawnType> types) => Charges.Pick(types, CHAR.GetSpawnType(USER.MainChar.Id));

    IEnumerator<Wait> _AutoAtkRange()
    {
        while (IsInfinity)
        {
            if (ConfirmGo() && USER.Data.BulletCount > 0 && Field.SpawnedChars.Exists(IsFreeArcher))
                PlayShoot();
            yield return Wait.Seconds(OrderPollTime);
        }
    }

    static bool IsFreeArcher(BaseChar unit) => unit.SpawnType == eSpawnType.Archers && !unit.IsState(eCharState.Battle);

    static void PlayShoot()
    {
        if (!Field.EnableAutoShoot)
            Panel.GetItemCtrlArmy(eSpawnType.Archers)?.OnShoot();
    }

    IEnumerator<Wait> _AutoCatapult()
    {
        var button = Panel.GetItemCtrlArmy(eSpawnType.Main);
        // The button is fetched once, so its life is checked on each pass before it is used; when
        // it is gone, the routine ends.
        while (IsInfinity && button.IsAlive())
        {
            if (ConfirmGo() && !BgManager.Inst.IsMoving && !button.BtnHeroSkill.IsRemain)
                button.OnHeroSkill();
            yield return Wait.Seconds(OrderPollTime);
        }
    }
}
