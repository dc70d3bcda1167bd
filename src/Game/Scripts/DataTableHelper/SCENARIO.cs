namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

/// <summary>The story scenes: which one is due, and playing it.</summary>
internal abstract class SCENARIO : TableAccess<ScenarioInfoTable, string, ScenarioInfo>
{
    public static ScenarioInfo? Get(string? id) => Row(id);

    public static List<ScenarioInfo> Get(eScenarioType type) => Rows.FindAll(row => row.ScenarioType == type);

    /// <summary>Null for an empty value, so that it never matches an empty id.</summary>
    public static string? GetValue(ScenarioInfo data, int index) =>
        data.Value is { Length: > 0 } value ? value.Split(Extension.DataSeparator).ElementAtOrDefault(index) : null;

    /// <summary>The id of the scene of that type that is due now, or null.</summary>
    public static string? FindId(eScenarioType type)
    {
        var due = Get(type).FindAll(row => row.Force || !USER.IsDoneScenario(row.Id));
        if (due is not [var first, ..])
            return null;

        int level = USER.MainChar.Level;
        string? hero = USER.GetSlotCharId(eSpawnType.Hero);
        string? boss = BattleManager.BossId;
        var scene = type switch
        {
            eScenarioType.Start or eScenarioType.Prolog or eScenarioType.Opening or eScenarioType.Ending => first,
            eScenarioType.BattleLv when level >= GetValue(first, 0).ToInt32() => first,
            eScenarioType.Boss => due.Find(row => GetValue(row, 0) == boss),
            eScenarioType.Hero => due.Find(row => level >= GetValue(row, 1).ToInt32()),
            eScenarioType.HeroBossCount when !BOSS.IsSpecial(boss) && level >= USER.GetCharLevel(hero) =>
                due.Find(row => GetValue(row, 0) == hero),
            eScenarioType.HeroBoss => due.Find(row => GetValue(row, 0) == hero && GetValue(row, 1) == boss),
            _ => null,
        };
        return scene?.Id;
    }

    /// <summary>Plays the due scene and notes it as played. With none due, the callback is never called.</summary>
    public static void Play(eScenarioType type, Action? callback = null)
    {
        if (FindId(type) is not { } id)
            return;

        if (!USER.IsDoneScenario(id))
        {
            USER.Data.DoneScenario.Add(id);
            USER.SAVE(force: true);
        }
        Play(id, callback);
    }

    /// <summary>Hands the scene and those linked after it to the story window, each at most once.</summary>
    public static void Play(string id, Action? callback = null)
    {
        if (UIWindowManager.Find<UIWindowScenario>() is not { } window)
            return;

        var handed = new HashSet<string>();
        for (string? next = id; next is not null && handed.Add(next); next = Get(next)?.Link)
            window.Play(next, callback);
    }
}
