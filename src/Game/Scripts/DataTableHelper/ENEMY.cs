/*
 * Tells from which level an enemy is met, and lists those within the main character's level.
 * Lookup by group goes to CHAR and ignores levels.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User.Facade;

/// <summary>The enemies and the levels from which they are met.</summary>
internal abstract class ENEMY : TableAccess<EnemyInfoTable, string, EnemyInfo>
{
    public static List<EnemyInfo> CurDatas => Rows.FindAll(row => row.Level <= USER.MainChar.Level);

    public static EnemyInfo? Get(string? id) => Row(id);

    public static List<CharInfo> Get(eGroupType groupType) => CHAR.GetArmyByGroup(groupType);

    /// <summary>
    /// When it returns false, level is a placeholder of 1, so test the result before relying on it.
    /// </summary>
    public static bool GetLevel(string? id, out int level)
    {
        var row = Get(id);
        level = row?.Level ?? 1;
        return row is not null;
    }
}
