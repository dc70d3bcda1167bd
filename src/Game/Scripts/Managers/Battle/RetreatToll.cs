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

    static readonly Dictionary<string, int> _noneFallen = [];

    /// <summary>
    /// Notes the soldiers left on the field, those who fell before the order was given, and what the battle did to the
    /// purse. Both losses are told, so that the counts add up to what the reserve has lost.
    /// </summary>
    public static void Note(IEnumerable<UserSpawnedChar> lost)
    {
        var lines = Losses(lost, BattleLogManager.Inst.Fallen);
        lines.Add(STRING.GetFormat("text_retreat_toll_purse",
            STRING.Number(BattleLogManager.GetValue(eBattleLogType.BS)),
            STRING.Number(BattleLogManager.GetValue(eBattleLogType.UsedBS))));
        Pending = string.Join("\n", lines);
    }

    /// <summary>
    /// Notes the soldiers lost with a battle that the last session left unfinished. Its tally of the purse and of the
    /// fallen went with that session, and what of it had reached the disk is already in the purse.
    /// </summary>
    public static void NoteInterrupted(IEnumerable<UserSpawnedChar> lost) => Pending = string.Join("\n", Losses(lost, _noneFallen));

    static List<string> Losses(IEnumerable<UserSpawnedChar> lost, Dictionary<string, int> fallen)
    {
        var lines = new List<string>();
        var leftBehind = lost.Where(record => record.CharType == eCharType.Army).GroupBy(record => record.Id).ToList();
        if (leftBehind.Count > 0)
        {
            lines.Add(STRING.Get("text_retreat_toll_lost"));
            foreach (var group in leftBehind)
                lines.Add(Count(group.Key, group.Count()));
        }

        if (fallen.Count > 0)
        {
            lines.Add(STRING.Get(lines.Count > 0 ? "text_retreat_toll_fallen" : "text_retreat_toll_fallen_only"));
            foreach (var (id, count) in fallen)
                lines.Add(Count(id, count));
        }

        if (lines.Count == 0)
            lines.Add(STRING.Get("text_retreat_toll_none"));
        return lines;
    }

    static string Count(string charId, int count) =>
        $"{(CHAR.Get(charId) is { } data ? CHAR.GetName(data) : charId)} x{STRING.Number(count)}";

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
