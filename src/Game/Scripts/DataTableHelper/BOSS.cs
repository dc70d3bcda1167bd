namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User.Facade;

/// <summary>The bosses, with the battlefield, music, rules and fences of their battles.</summary>
internal abstract class BOSS : TableAccess<BossInfoTable, string, BossInfo>
{
    const string DefaultBattleClass = "BossBattleManager";

    public static BossInfo? Get(string? id) => Row(id);

    /// <summary>The bosses whose starting level is at most <paramref name="level"/>.</summary>
    public static List<BossInfo> GetCurList(int level) => Rows.FindAll(row => row.Level <= level);

    /// <summary>The bosses of the camp's list at the main character's level.</summary>
    public static List<BossInfo> GetUnlcokedList() => Rows.FindAll(row => row.Enabled && row.UnlockLevel <= USER.MainChar.Level);

    public static eBgType GetBgType(string? id) =>
        Get(id) is { BgType: not eBgType.None } row ? row.BgType : USER.Data.SelectedBgType;

    public static eBGMType GetBGM(string? id) => Get(id)?.BGM ?? eBGMType.BGM_boss;

    public static bool IsSpecial(string? id) => Get(id)?.Speial ?? false;

    public static string GetBattleClass(string? id) =>
        Get(id)?.BattleClass is { Length: > 0 } battleClass ? battleClass : DefaultBattleClass;

    /// <summary>The fence of each of the three grid rows; null where a row has none.</summary>
    public static List<CharInfo?> GetFences(BossInfo data) =>
        [CHAR.Get(data.Fence1), CHAR.Get(data.Fence2), CHAR.Get(data.Fence3)];

    public static bool UseFence(string? id) => Get(id) is { } row && GetFences(row).Exists(fence => fence is not null);
}
