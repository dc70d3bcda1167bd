/*
 * Looks up the on-hit skill by character id, not by a skill id; null means no row.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;

/// <summary>The on-hit skill of each character.</summary>
internal abstract class CHAR_SKILL : TableAccess<CharSkillInfoTable, string, CharSkillInfo>
{
    public static CharSkillInfo? Get(string? charId) => Row(charId);
}
