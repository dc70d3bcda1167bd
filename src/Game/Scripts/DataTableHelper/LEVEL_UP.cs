namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;

/// <summary>The notices of what a new level of the main character unlocks.</summary>
internal abstract class LEVEL_UP : TableAccess<LevelUpInfoTable, string, LevelUpInfo>
{
    public static LevelUpInfo? Get(string? id) => Row(id);

    public static string? GetDesc(int level) => STRING.Get(Rows.Find(row => ALLY.GetUnlockLevel(row.CharId) == level)?.Desc);
}
