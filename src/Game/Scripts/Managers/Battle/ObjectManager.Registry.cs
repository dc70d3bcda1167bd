namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Scene;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Dialogs;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

// Making, listing and removing units.
internal sealed partial class ObjectManager
{
    /// <summary>Every unit of both sides, from its making until it leaves the field.</summary>
    public readonly Dictionary<long, BaseChar> CharDic = [];

#pragma warning disable IDE1006 // names fixed by the game's data layout
    long LastCharId;
#pragma warning restore IDE1006
    UnitCells? _cells;

    /// <summary>The registry by the cells the units stand in now.</summary>
    public UnitCells Cells => _cells ??= new UnitCells(CharDic);

    /// <summary>The player's units, in the order of their deployment.</summary>
    public List<BaseChar> SpawnedChars { get; } = [];

    /// <summary>Every registered unit, in the registry's order, read live: copy it before making or removing units.</summary>
    public Dictionary<long, BaseChar>.ValueCollection AllChars => CharDic.Values;

    /// <summary>Makes a unit from the pool item <paramref name="className"/>; none outside a battle.</summary>
    public static BaseChar? CreateChar(string? className, Vector3 pos, CharInfo data, int level, Transform? parent = null)
    {
        if (!IsValid || className is null || PoolManager.Spawn<BaseChar>(className, parent ?? Inst.CharNode) is not { } unit)
            return null;
        unit.Trans.Position = pos with { Z = 0 };
        Inst.Register(unit, data, level);
        return unit;
    }

    public static T? CreateChar<T>(Vector3 pos, CharInfo data, int level, Transform? parent = null) where T : BaseChar =>
        CreateChar(typeof(T).Name, pos, data, level, parent) as T;

    /// <summary>Called by a unit as it leaves the field.</summary>
    public static void RemoveChar(long id)
    {
        if (!IsValid || Inst.GetChar(id) is not { } unit)
            return;
        if (unit.IsAlly)
            Inst.RemoveSpawnedChar(unit);
        else
            RemoveEnemyChar(unit);
        Inst.CharDic.Remove(id);
        Inst.Cells.Changed();
    }

    public BaseChar? GetChar(long id) => CharDic.GetValueOrDefault(id);

    /// <summary>The player's first unit of that character.</summary>
    public BaseChar? FindSpawnedChar(string? charId) => SpawnedChars.Find(unit => unit.CharId == charId);

    /// <summary>True while a unit of the spawn type is on the field, alive or not.</summary>
    public bool AlreadySpawned(eSpawnType spawnType) => SpawnedChars.Exists(unit => unit.SpawnType == spawnType);

    public int GetSpawnedCount(string charId) => SpawnedChars.Count(unit => unit.CharId == charId);

    public int GetSpawnedCount(eCharType charType) => SpawnedChars.Count(unit => unit.CharType == charType);

    void Register(BaseChar unit, CharInfo data, int level)
    {
        long id = LastCharId++;
        unit.SetByData(id, data, level);
        unit.RemoveCallback = RemoveChar;
        unit.FindTargetFunc = FindTarget;
        unit.GetRealtimeTargetToFunc = GetRealtimeTargetTo;
        unit.Dialog = DialogManager.CreateCharDialog(unit);
        unit.CounterDialog = CounterDialog.Create(unit);
        unit.Shadow = Shadow.Create(unit);
        CharDic[id] = unit;
        Cells.Changed();
    }

    void RemoveSpawnedChar(BaseChar unit)
    {
        SpawnedChars.Remove(unit);

        // In the hero battle only the sisters are in the save; elsewhere only the commander's record outlives its unit.
        if (CurBattleType == eBattleType.Hero && unit.CharType != eCharType.Sister)
            UIWindowCtrl.UpdateCtrl();
        else if (unit.CharType != eCharType.Main)
            RemoveSpawnedData(unit);
    }

    static void RemoveEnemyChar(BaseChar unit)
    {
        if (BattleManager.IsValid)
            BattleManager.Inst.RemoveEnemyChar(unit);
    }

    void RemoveSpawnedData(BaseChar unit)
    {
        var records = USER.Data.SpawnedChars;
        if (records.Find(entry => entry.Id == unit.CharId && entry.Row == unit.Row) is not { } record)
            return;
        records.Remove(record);

        bool wipedOut = !USER.IsSpawned(record.Id);
        if (wipedOut)
            GoList.Remove(record.SpawnType);
        if (wipedOut || unit.CharType == eCharType.Sister)
            UIWindowCtrl.UpdateCtrl();
    }
}
