namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;

/// <summary>The look of a catapult by level.</summary>
internal abstract class CATAPULT_LEVEL : TableAccess<CatapultLevelInfoTable, string, CatapultLevelInfo>
{
    /// <summary>
    /// Rows of one side must be in ascending level order, as TakeWhile stops at the first higher
    /// one. With rows at 1, 5 and 10, level 7 gives row 5; level 0 gives null.
    /// </summary>
    public static CatapultLevelInfo? Get(int level, bool isAlly) =>
        Rows.Where(row => row.IsAlly == isAlly).TakeWhile(row => row.Level <= level).LastOrDefault();

    public static string GetImage(CatapultLevelInfo data) => data.Id;
}
