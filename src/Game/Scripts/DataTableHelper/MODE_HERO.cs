/*
 * Reads the hero battle roster by character id, in Sort order or filtered by spawn type.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The roster of the hero battle.</summary>
internal abstract class MODE_HERO : TableAccess<ModeHeroInfoTable, string, ModeHeroInfo>
{
    public static ModeHeroInfo? Get(string? charId) => Row(charId);

    /// <summary>
    /// OrderBy is stable, so rows with equal Sort keep their table order.
    /// </summary>
    public static List<ModeHeroInfo> GetBySort() => [.. Rows.OrderBy(row => row.Sort)];

    /// <summary>
    /// Called with no spawn types, it gives an empty list, not the whole roster.
    /// </summary>
    public static List<string> GetIds(params eSpawnType[] spawnTypes) =>
        [.. Rows.Where(row => spawnTypes.Contains(row.SpawnType)).Select(row => row.CharId)];
}
