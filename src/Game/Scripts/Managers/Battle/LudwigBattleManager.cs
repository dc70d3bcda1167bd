/*
 * Stages the last battle in two steps: _BeforePlay places Ludwig and waits for the player's units
 * to walk in, then _AfterPlay summons his army and starts the fighting. Ludwig must be placed
 * first, since SummonCol, and with it each summoning position, is worked out from Boss. The Black
 * Prince has a routine of his own among the enemy AI routines, which raises him anew after each
 * fall. _EndBattle plays the ending scenario before the spoils are shown.
 */
namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Time;
using CinderMarch.framework.Sound;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Windows;

/// <summary>
/// The final battle. Ludwig waits alone, summons his army around him, and raises the Black Prince again and again.
/// </summary>
internal sealed class LudwigBattleManager : BossBattleManager
{
    const float SummonInterval = 0.5f;
    const float PrincePollTime = 0.2f;
    const float PrinceReturnTime = 10;
    const float PrinceChargeDelay = 1;
    const int PrinceRow = 1;
    const float EndingDelay = 2;

    /// <summary>Everything that Ludwig summons appears in the column before him.</summary>
    static int SummonCol => Boss!.Col - 1;

    protected override IEnumerator<Wait> _BeforePlay()
    {
        UIWindowHud.InitBoss(BossId);
        InitBoss();
        yield return Wait.For(_WaitEnterChars());
    }

    protected override WalkIn EnterChars() => new WalkIn().FromLeft(ObjectManager.Inst.SpawnedChars);

    protected override IEnumerator<Wait> _AfterPlay()
    {
        StopChars();
        yield return Wait.For(_InitArmy());
        yield return Wait.For(_Battle());
    }

    protected override void PlaySpawnEffect(BaseChar c, bool isPlaySound)
    {
        SpriteAnimEffect.LudwigSpawn(c);
        if (isPlaySound)
            SoundHelper.Inst.PlaySound(eSoundType.Battle_power_up);
    }

    protected override Vector3 GetSpawnPos(int row) => BgManager.Inst.GetPos(SummonCol, row);

    protected override void InitEnemyAI()
    {
        base.InitEnemyAI();
        // Calling the iterator runs none of its body yet; PossibleSpawn is first read when the
        // routine is advanced.
        EnemyAIRoutines.Add(_StartEnemyAI_SpawnBlackPrince());
    }

    protected override IEnumerator<Wait> _EndBattle()
    {
        yield return Wait.For(_LockControls());
        yield return Wait.Seconds(EndingDelay);
        GameCtrl.SetPause(true);
        SCENARIO.Play(eScenarioType.Ending, null);
        // Holds the spoils back until the scenario is no longer playing.
        while (UIWindowScenario.Playing)
            yield return Wait.Frame;
        yield return Wait.For(_ShowSpoils());
    }

    void InitBoss()
    {
        SpawnColumn(LastColumn, CHAR.Get(BossId)!, GetSpawnEnemyLevel(eSpawnType.Main), 1, 0);
        AdoptBoss();
    }

    IEnumerator<Wait> _InitArmy()
    {
        int col = SummonCol;
        foreach (var charData in GameUtil.GetSpawnEnemyDatas(EnemyDatas, FixedLevel, null))
        {
            if (charData is not null)
            {
                SpawnColumn(col, charData, SpawnEnemyLevel, CalEnemyCount(), 0);
                yield return Wait.Seconds(SummonInterval);
            }

            // Empty entries use up a column but no time. With Ludwig in column 9, the entries go
            // to 8, 7, 6 and so on, and a null second entry leaves 7 free.
            col--;
        }

        yield return Wait.Seconds(SummonInterval);
    }

    IEnumerator<Wait> _StartEnemyAI_SpawnBlackPrince()
    {
        while (PossibleSpawn)
        {
            yield return Wait.Seconds(PrinceReturnTime);
            // PossibleSpawn is asked again because it may have changed during the ten seconds. A
            // summons that fails ends the routine for good; it is not tried again.
            if (!PossibleSpawn || SummonBlackPrince() is not { } summoned)
                yield break;

            var prince = new CharRef(summoned);
            yield return Wait.Seconds(PrinceChargeDelay);
            // The prince may have fallen during the delay before his charge, so he is checked
            // before he is sent off.
            if (BaseChar.IsValid(prince.Unit))
                summoned.StartGo();
            // Only one prince of this routine is out at a time. His fall is noticed within about
            // 0.2 seconds, and the full ten seconds are then waited again, so the next one comes
            // some 10 to 10.2 seconds after it.
            while (BaseChar.IsValid(prince.Unit))
                yield return Wait.Seconds(PrincePollTime);
        }
    }

    EnemyChar? SummonBlackPrince()
    {
        var pos = GetSpawnPos(PrinceRow);
        // Both checks come before Ludwig's gesture and the entry in the list, so a failed summons
        // leaves no trace on the field.
        if (CHAR.Get(GameCharId.LUDWIG_BLACKPRINCE) is not { } charData
            || ObjectManager.CreateChar<EnemyChar>(pos, charData, Boss!.Level, null) is not { } prince)
            return null;

        Boss.PlayQueued(eAnimClipType.Atk, eAnimClipType.Idle);
        Station(prince, SummonCol, PrinceRow, pos);
        // The prince is created directly and not through SpawnColumn, so he has to be stationed
        // and listed among the enemies here.
        SpawnedEnemys.Add(prince);
        PlaySpawnEffect(prince, true);
        return prince;
    }
}
