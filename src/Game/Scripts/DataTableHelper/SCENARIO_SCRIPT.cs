/*
 * Gathers the lines of a scene and works out who speaks each one. GetCharName takes the speaker
 * from GetCharId, which picks the left character when Select is 0 and the right one otherwise.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.User.Facade;

/// <summary>The lines of the story scenes.</summary>
internal abstract class SCENARIO_SCRIPT : TableAccess<ScenarioScriptInfoTable, int, ScenarioScriptInfo>
{
    public static List<ScenarioScriptInfo> Get(string? scenarioId) => Rows.FindAll(row => row.ScenarioId == scenarioId);

    /// <summary>The character who speaks the line.</summary>
    public static string? GetCharId(ScenarioScriptInfo data) => data.Select == 0 ? data.CharL : data.CharR;

    public static string? GetCharName(ScenarioScriptInfo data)
    {
        string? speaker = GetCharId(data);
        // The main character's name comes from the user's data, so this check must precede the
        // table lookup.
        if (speaker == GameCharId.MAIN)
            return USER.MainChar.DisplayName;
        return CHAR.Get(speaker) is { } row ? CHAR.GetName(row) : null;
    }
}
