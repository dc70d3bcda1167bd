namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Maths;
using CinderMarch.framework.Sound;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

// Putting the player's units on the field, at the start of a battle and during it.
internal sealed partial class ObjectManager
{
    /// <summary>The most levels that holding a hero's button can add.</summary>
    public const int MaxAddLevel = 2;

    const int MiddleRow = 1;
    const int EndlessSisterCol = 0;
    const int EndlessMainCol = 2;
    const int EndlessHeroCol = 5;
    const int ReinforcementCol = 0;
    const float WalkFadeTime = 0.1f;
    const float OffFieldX = -2;

    /// <summary>True while the hero is held back behind a boss's fences.</summary>
    public bool LockHero { get; private set; }

    public static Vector3 GetSpawnPos(int row) => BgManager.Inst.GetPos(1, row) with { X = OffFieldX };

    /// <summary>Places a unit in its cell, marching on the spot, and enters it in the player's list.</summary>
    public void AddSpawnedChar(BaseChar? unit, int col, int row)
    {
        if (unit is null)
            return;
        UpdateGridPos(unit, col, row);
        unit.InitState(false);
        unit.Play(unit.GetAnimClip(eAnimClipType.Walk), false, WalkFadeTime, 1);
        SpawnedChars.Add(unit);
    }

    public static void UpdateGridPos(BaseChar unit, int col, int row)
    {
        unit.Col = col;
        unit.Row = row;
        unit.SetPos(BgManager.Inst.GetPos(col, row));
    }

    /// <summary>Sends in a slot's soldiers, unless some are already out. Paying is the caller's work.</summary>
    /// <returns>How many took the field.</returns>
    public int SpawnChar(eSpawnType spawnType, int count)
    {
        if (AlreadySpawned(spawnType) || USER.GetSlotCharData(spawnType) is not { } data)
            return 0;

        int deployed = 0;
        foreach (int row in GameUtil.GetRows(count).Take(count))
        {
            if (Enlist(nameof(AllyChar), data, USER.GetCharLevel(data.Id), GetSlotColumn(data), row) is not { } soldier)
                continue;
            soldier.InitState(true);
            SetSpawnData(spawnType, data.Id, row, 0);
            deployed++;
        }

        USER.SAVE(false);
        return deployed;
    }

    /// <summary>Sends sisters to the free outer rows.</summary>
    /// <returns>How many took the field.</returns>
    public int SpawnSister(int count)
    {
        var sisters = SpawnedChars.FindAll(unit => unit.ArmyClass == eArmyClass.Supporter);
        if (sisters.Count >= Deployment.MaxSisters || USER.GetSlotCharData(eSpawnType.Main) is not { } data)
            return 0;

        List<int> freeRows = GameUtil.GetRows(Deployment.MaxSisters);
        freeRows.RemoveAll(row => sisters.Exists(sister => sister.Row == row));
        int col = IsEndless ? EndlessSisterCol : GetSlotColumn(data);
        int deployed = 0;
        for (int i = 0; i < count && freeRows.Count > 0; i++)
        {
            int row = freeRows[Rng.Range(0, freeRows.Count)];
            freeRows.Remove(row);
            if (Enlist(data.ClassName, data, USER.GetCharLevel(data.Id), col, row) is not { } sister)
                continue;
            sister.InitState(true);
            SetSpawnData(eSpawnType.Main, data.Id, row, 0);
            deployed++;
        }

        USER.SAVE(false);
        return deployed;
    }

    /// <summary>Sends in the hero of the hero slot; false when one is already out.</summary>
    public bool SpawnHero(int addLevel)
    {
        if (AlreadySpawned(eSpawnType.Hero) || USER.GetSlotCharData(eSpawnType.Hero) is not { } data)
            return false;
        addLevel = Math.Clamp(addLevel, 0, MaxAddLevel);
        if (Enlist(data.ClassName, data, GetLevel(data, addLevel), GetSlotColumn(data), MiddleRow) is not { } hero)
            return false;
        SetSpawnData(eSpawnType.Hero, data.Id, MiddleRow, addLevel);
        USER.SAVE(false);

        if (CurBattleType == eBattleType.Survival)
            hero.StartBattle();
        else if (ALLY.GetUseGo(data.Id) && BattleManager.InBattlePhase)
            Go(eSpawnType.Hero);
        else
            hero.InitState(true);
        return true;
    }

    /// <summary>Lets the hero who was held back by the fences join the battle.</summary>
    public void RespawnHero()
    {
        if (!LockHero)
            return;
        LockHero = false;
        UIWindowCtrl.This?.LockHeroCard(UIWindowCtrl.This.IsAutoBattle);
        if (USER.GetSpawnedChar(eSpawnType.Hero) is not { } record)
            return;

        GoList.Remove(eSpawnType.Hero);
        USER.Data.SpawnedChars.RemoveAll(entry => entry.SpawnType == eSpawnType.Hero);
        SpawnHero(record.AddLevel);
        UIWindowCtrl.UpdateCtrl();
    }

    /// <summary>Sends in one of the hero battle's roster; false when that character is already out.</summary>
    public bool SpawnHeroMode(string charId, int addLevel)
    {
        if (FindSpawnedChar(charId) is not null || CHAR.Get(charId) is not { } data
            || Enlist(data.ClassName, data, GetLevel(data, addLevel), ReinforcementCol, MiddleRow) is not { } unit)
            return false;
        unit.FindTargetFunc = FindTargetByLength;

        // A commander who returns must be the one that orders, skills and experience go to.
        if (unit is MainChar commander)
            MainChar = commander;

        if (!BattleManager.InBattlePhase)
        {
            unit.ReturnMyPos(unit.GetEndMoveAnimClip(), 0);
        }
        else if (ALLY.GetUseGo(charId))
        {
            unit.InitState(false);
            unit.StartGo();
            SoundHelper.Inst.PlaySound(eSoundType.Battle_go_ally);
        }
        else
        {
            unit.StartBattle();
        }

        return true;
    }

    /// <summary>Records a deployed unit in the save. Archers always arrive with full quivers.</summary>
    public static void SetSpawnData(eSpawnType spawnType, string charId, int row, int addLevel)
    {
        USER.Data.SpawnedChars.Add(new UserSpawnedChar(charId, row, addLevel));
        if (spawnType == eSpawnType.Archers)
            USER.UpdateBullet(charId);
    }

    void DeploySavedArmy()
    {
        switch (BattleManager.BattleType)
        {
            case eBattleType.Hero:
                SpawnCharsByHeroMode();
                break;
            case eBattleType.Survival:
                SpawnCharsBySurvivalMode();
                break;
            default:
                SpawnChars();
                break;
        }
    }

    void SpawnChars()
    {
        if (USER.GetSlotCharData(eSpawnType.Archers) is { } archers)
            USER.UpdateBullet(archers.Id);
        LockHero = BOSS.UseFence(CurBossId);

        foreach (var record in USER.Data.SpawnedChars)
        {
            bool isHero = record.CharType == eCharType.Hero;
            if (isHero)
                UIWindowCtrl.This?.LockHeroCard(UIWindowCtrl.This.CtrlLocked);
            if (record.Data is { } data && !(isHero && LockHero))
                PlaceSaved(record, GetSlotColumn(data));
        }

        foreach (var (spawnType, col) in USER.GetCharColumns())
        {
            if (GameUtil.TryGetArmyClass(spawnType, out _))
                PlaceFromStock(spawnType, col);
        }

        USER.SAVE(false);
    }

    void SpawnCharsBySurvivalMode() => PlaceChampions(withHero: true);

    void SpawnCharsByHeroMode() => PlaceChampions(withHero: false);

    /// <summary>The line-up of the endless modes, which have no army and ignore the order of the slots.</summary>
    void PlaceChampions(bool withHero)
    {
        foreach (var record in USER.Data.SpawnedChars)
        {
            if (record.CharType == eCharType.Sister)
                PlaceSaved(record, EndlessSisterCol);
            else if (record.CharType == eCharType.Main)
                PlaceSaved(record, EndlessMainCol)?.FindTargetFunc = FindTargetByLength;
            else if (record.CharType == eCharType.Hero && withHero)
                PlaceSaved(record, EndlessHeroCol)?.FindTargetFunc = FindTargetByLength;
        }
    }

    BaseChar? PlaceSaved(UserSpawnedChar record, int col)
    {
        var data = record.Data!;
        var unit = data.CharType == eCharType.Main
            ? MainChar = CreateChar<MainChar>(Vector3.Zero, data, USER.MainChar.Level)
            : CreateChar(data.ClassName, Vector3.Zero, data, GetLevel(data, record.AddLevel));
        AddSpawnedChar(unit, col, record.Row);
        return unit;
    }

    void PlaceFromStock(eSpawnType spawnType, int col)
    {
        if (USER.GetSlotCharData(spawnType) is not { } data || USER.FindChar(data.Id) is not { Count: > 0 } army)
            return;
        foreach (int row in GameUtil.GetRows(Math.Min(army.Count, Deployment.MaxCount)))
        {
            if (CreateChar<AllyChar>(Vector3.Zero, data, army.Level) is not { } soldier)
                continue;
            AddSpawnedChar(soldier, col, row);
            USER.Data.SpawnedChars.Add(new UserSpawnedChar(data.Id, row, 0));
            army.AddCount(-1);
        }
    }

    /// <summary>Makes a unit just off the left edge, bound for the given cell, and enters it in the player's list.</summary>
    BaseChar? Enlist(string? className, CharInfo data, int level, int col, int row)
    {
        if (CreateChar(className, GameUtil.GetSpawnPos(row, true), data, level) is not { } unit)
            return null;
        unit.Col = col;
        unit.Row = row;
        SpawnedChars.Add(unit);
        return unit;
    }

    static int GetSlotColumn(CharInfo data) => USER.GetCharColumns().GetValueOrDefault(data.SpawnType);

    static int GetLevel(CharInfo data, int addLevel) =>
        (data.CharType == eCharType.Main ? USER.MainChar.Level : USER.GetCharLevel(data.Id))
        + Math.Clamp(addLevel, 0, MaxAddLevel);
}
