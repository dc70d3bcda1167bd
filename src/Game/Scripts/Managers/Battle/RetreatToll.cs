namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Scene;
using CinderMarch.framework;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User;

/// <summary>What a retreat from a stage or boss battle cost, told in camp once the army is back.</summary>
internal static class RetreatToll
{
    /// <summary>The message waiting for the camp; null when the last battle did not end in a retreat.</summary>
    public static string? Pending { get; private set; }

    /// <summary>Notes the soldiers left on the field and what the battle did to the purse.</summary>
    public static void Note(IEnumerable<UserSpawnedChar> lost)
    {
        var lines = Losses(lost);
        lines.Add(STRING.GetFormat("text_retreat_toll_purse",
            STRING.Number(BattleLogManager.GetValue(eBattleLogType.BS)),
            STRING.Number(BattleLogManager.GetValue(eBattleLogType.UsedBS))));
        Pending = string.Join("\n", lines);
    }

    /// <summary>
    /// Notes the soldiers lost with a battle that the last session left unfinished. Its tally of the purse went with that
    /// session, and what of it had reached the disk is already in the purse.
    /// </summary>
    public static void NoteInterrupted(IEnumerable<UserSpawnedChar> lost) => Pending = string.Join("\n", Losses(lost));

    static List<string> Losses(IEnumerable<UserSpawnedChar> lost)
    {
        var lines = new List<string>();
        var soldiers = lost.Where(record => record.CharType == eCharType.Army).GroupBy(record => record.Id);
        foreach (var group in soldiers)
        {
            string name = group.First().Data is { } data ? CHAR.GetName(data) : group.Key;
            lines.Add($"{name} x{group.Count()}");
        }

        lines.Insert(0, STRING.Get(lines.Count > 0 ? "text_retreat_toll_lost" : "text_retreat_toll_none"));
        return lines;
    }

    /// <summary>Hands the message over once; a later camp entry says nothing.</summary>
    public static string? Take()
    {
        var toll = Pending;
        Pending = null;
        return toll;
    }

    [ResetsStatics]
    static void ResetStatics() => Pending = null;
}
