/*
 * Finds a portrait by character, gender and helmet together, taking the first row that matches. A
 * null helmet id and an empty one count as equal.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The portraits of the story scenes.</summary>
internal abstract class SCENARIO_CHAR : TableAccess<ScenarioCharInfoTable, string, ScenarioCharInfo>
{
    public static ScenarioCharInfo? Get(string? charId, eGenderType gender, string? helmetId) =>
        Rows.Find(row => row.Gender == gender && row.CharId == charId && (row.HelmetId ?? "") == (helmetId ?? ""));
}
