/*
 * Looks up characters by id, group, spawn type or army class, and gives other helpers their basic
 * traits. The trait getters turn an unknown id into None, so callers need no null check. For the
 * enemies of the current level it works with ENEMY, which holds the starting levels, while group
 * and type come from the rows here.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.User.Facade;

/// <summary>Every character of the game.</summary>
internal abstract class CHAR : TableAccess<CharInfoTable, string, CharInfo>
{
    public static CharInfo? Get(string? id) => Row(id);

    /// <summary>
    /// The first match in table order wins, whatever its CharType; GetArmy also requires an army
    /// unit.
    /// </summary>
    public static CharInfo? Get(eGroupType groupType, eSpawnType spawnType) =>
        Rows.Find(row => row.GroupType == groupType && row.SpawnType == spawnType);

    public static bool Valid(string? id) => Get(id) is not null;

    /// <summary>
    /// A row without a name key gets one composed from its group and army class.
    /// </summary>
    public static string GetName(CharInfo data) => data.Name is { Length: > 0 } key
        ? STRING.Get(key)
        : $"{GameUtil.GetGroupName(data.GroupType)} {GameUtil.GetClassName(data.ArmyClass)}";

    /// <summary>
    /// Null when the group has no army unit of that spawn type.
    /// </summary>
    public static CharInfo? GetArmy(eGroupType groupType, eSpawnType spawnType) =>
        Rows.Find(row => row.CharType == eCharType.Army && row.GroupType == groupType && row.SpawnType == spawnType);

    public static List<CharInfo> GetByGroup(eGroupType groupType) => Rows.FindAll(row => row.GroupType == groupType);

    public static List<CharInfo> GetArmyByGroup(eGroupType groupType) => GetArmyByGroup([groupType]);

    /// <summary>
    /// The result keeps table order, not the order of groupTypes, and a group listed twice does not
    /// repeat its units.
    /// </summary>
    public static List<CharInfo> GetArmyByGroup(List<eGroupType> groupTypes) =>
        Rows.FindAll(row => row.CharType == eCharType.Army && groupTypes.Contains(row.GroupType));

    public static List<CharInfo> GetHeros() => Rows.FindAll(row => row.SpawnType == eSpawnType.Hero);

    public static eCharType GetCharType(string? id) => Get(id)?.CharType ?? eCharType.None;

    /// <summary>
    /// None also reaches GetCurEnemyGroups when an enemy id has no character row, so that list can
    /// contain it.
    /// </summary>
    public static eGroupType GetGroupType(string? id) => Get(id)?.GroupType ?? eGroupType.None;

    /// <summary>
    /// DAMAGE.Get treats None as having no damage row, so an unknown character yields null there.
    /// </summary>
    public static eArmyClass GetArmyClass(string? id) => Get(id)?.ArmyClass ?? eArmyClass.None;

    public static eSpawnType GetSpawnType(string? id) => Get(id)?.SpawnType ?? eSpawnType.None;

    /// <summary>0 for the rank and file on foot, 1 for their riders and supporters, 2 for everyone else.</summary>
    public static int GetAtlasIndex(CharInfo data) => data switch
    {
        { CharType: not (eCharType.Army or eCharType.Sister) } => 2,
        { ArmyClass: eArmyClass.Cavalry or eArmyClass.Supporter } => 1,
        _ => 0,
    };

    /// <summary>
    /// Distinct keeps one id where the same character is passed more than once.
    /// </summary>
    public static List<string> GetIds(List<CharInfo> datas) => [.. datas.Select(row => row.Id).Distinct()];

    /// <summary>The groups whose enemies can be met at the main character's level.</summary>
    public static List<eGroupType> GetCurEnemyGroups() => [.. ENEMY.CurDatas.Select(enemy => GetGroupType(enemy.Id)).Distinct()];

    /// <summary>The group's army, without the enemies that belong to a later level.</summary>
    public static List<CharInfo> GetCurEnemys(eGroupType groupType) =>
        GetArmyByGroup(groupType).FindAll(row => !ENEMY.GetLevel(row.Id, out int level) || level <= USER.MainChar.Level);
}
