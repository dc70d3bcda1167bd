namespace CinderMarch.Scripts.User.Facade;

using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.ItemSkills;

// The units owned, the units chosen for the slots and the units on the field.
public static partial class USER
{
    public static UserChar? FindChar(string? charId) => Data.CharList.Find(unit => unit.Equals(charId));

    public static bool HasChar(string? charId) => FindChar(charId) is not null;

    public static int GetCharLevel(string? charId) => FindChar(charId)?.Level ?? 1;

    /// <summary>Adds the units that came into the game after the record was made.</summary>
    public static void UpdateCharList()
    {
        if (Data.AddMissingUnits())
            SAVE(force: true);
    }

    public static UserSlotChar? GetSlotChar(eSpawnType spawnType) =>
        spawnType == eSpawnType.None ? null : Data.CharSlotList.Find(slot => slot.EqualSpawnType(spawnType));

    /// <summary>The army has a slot per spawn type; every other character type has one slot.</summary>
    public static UserSlotChar? GetSlotChar(eCharType charType, eSpawnType spawnType) =>
        charType == eCharType.Army ? GetSlotChar(spawnType) : FindSlot(charType);

    /// <summary>The character that serves a spawn type: the one in the slot, unless an item forces another group.</summary>
    public static CharInfo? GetSlotCharData(eSpawnType spawnType)
    {
        var forced = ItemSkillManager.Inst.GetForceSpawnGroup(spawnType);
        return (forced is null ? null : CHAR.GetArmy(forced.GroupType, spawnType)) ?? GetSlotChar(spawnType)?.Data;
    }

    public static CharInfo? GetSlotCharData(eCharType charType) => charType == eCharType.Army ? null : FindSlot(charType)?.Data;

    public static string? GetSlotCharId(eCharType charType) => FindSlot(charType)?.Id;

    public static string? GetSlotCharId(eSpawnType spawnType) => GetSlotCharData(spawnType)?.Id;

    public static string? GetCharIdBySpawnType(eSpawnType spawnType) =>
        spawnType == eSpawnType.Main ? MainChar.Id : GetSlotCharId(spawnType);

    /// <summary>The characters that serve the slots of those types, by army class.</summary>
    public static List<CharInfo> GetSlotCharDatas(params eCharType[] charTypes) =>
        ByClass(Data.CharSlotList.Where(slot => charTypes.Contains(slot.CharType))
            .Select(slot => GetSlotCharData(slot.SpawnType)));

    public static bool EquipedSlotChar(string? charId) => CHAR.Get(charId) is { } row
        && charId == (row.CharType == eCharType.Army ? GetSlotCharId(row.SpawnType) : GetSlotCharId(row.CharType));

    /// <summary>Puts the character into its slot, in the place of the one that was there.</summary>
    public static bool SetSlotChar(string? charId)
    {
        if (CHAR.Get(charId) is not { CharType: not eCharType.None } row)
            return false;

        DelSlotChar(row.CharType, row.SpawnType);
        Data.CharSlotList.Add(new UserSlotChar(row.Id));
        return true;
    }

    public static void DelSlotChar(eCharType charType, eSpawnType spawnType)
    {
        if (GetSlotChar(charType, spawnType) is { } slot)
            Data.CharSlotList.Remove(slot);
    }

    public static bool IsSpawned(eSpawnType spawnType) => GetSpawnedChar(spawnType) is not null;

    public static bool IsSpawned(string? charId) => Data.SpawnedChars.Exists(unit => unit.Id == charId);

    /// <summary>The units on the field that share the character's type, whatever their id.</summary>
    public static int GetSpawnedCount(string? charId) => Spawned(CHAR.GetCharType(charId)).Count();

    public static UserSpawnedChar? GetSpawnedChar(eSpawnType spawnType) =>
        Data.SpawnedChars.Find(unit => unit.SpawnType == spawnType);

    /// <summary>The characters of those types that are on the field, each once, by army class.</summary>
    public static List<CharInfo> GetSpawnedCharDatas(params eCharType[] charTypes) =>
        ByClass(Spawned(charTypes).Select(unit => unit.Data).Distinct());

    public static List<string> GetSpawnedCharIds(eCharType charType) => [.. Spawned(charType).Select(unit => unit.Id).Distinct()];

    public static string? GetSpawnedCharId(eCharType charType) => Spawned(charType).FirstOrDefault()?.Id;

    /// <summary>Puts the main character back on the field if a defeat took it off.</summary>
    public static void CheckMainSpawned()
    {
        // By id, because the supporters share its spawn type and can outlive it.
        if (!IsSpawned(MainChar.Id))
            Data.SpawnedChars.Add(new UserSpawnedChar(MainChar.Id, UserData.MainRow));
    }

    public static Dictionary<eSpawnType, int> GetCharColumns() =>
        Data.SpawnSorts.Distinct().ToDictionary(type => type, Data.SpawnSorts.IndexOf);

    public static void ChangeCharColumns(eSpawnType t1, eSpawnType t2) =>
        Data.SpawnSorts.Swap(Data.SpawnSorts.IndexOf(t1), Data.SpawnSorts.IndexOf(t2));

    static UserSlotChar? FindSlot(eCharType charType) => Data.CharSlotList.Find(slot => slot.CharType == charType);

    static IEnumerable<UserSpawnedChar> Spawned(params eCharType[] charTypes) =>
        Data.SpawnedChars.Where(unit => charTypes.Contains(unit.CharType));

    static List<CharInfo> ByClass(IEnumerable<CharInfo?> rows) => [.. rows.OfType<CharInfo>().OrderBy(row => row.ArmyClass)];
}
