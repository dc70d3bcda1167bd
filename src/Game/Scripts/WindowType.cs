/*
 * Lists window class names as plain strings under group names, so renaming a window class means
 * changing its entry here too.
 */
namespace CinderMarch.Scripts;

/// <summary>Every window that the window manager can show, by class name, grouped by where it is used.</summary>
internal static class WindowType
{
    public static readonly IReadOnlyDictionary<string, string[]> WinGroups = new OrderedDictionary<string, string[]>
    {
        ["Common"] = ["UIWindowWaiting", "UIWindowMessage", "UIWindowNotice", "UIWindowScenario", "UIWindowLanguage"],
        ["Intro"] = ["UIWindowIntroMain", "UIWindowMainChar"],
        ["Loading"] = ["UIWindowLoadingMain"],
        ["Game"] =
        [
            "UIWindowGameMain", "UIWindowHud", "UIWindowOption", "UIWindowPause", "UIWindowGameOver",
            "UIWindowItemCollection", "UIWindowItemReward", "UIWindowQTE", "UIWindowResult",
        ],
        ["Camp"] =
        [
            "UIWindowCamp", "UIWindowArmy", "UIWindowArmyLevelup", "UIWindowBarracks", "UIWindowItemInfo", "UIWindowGem",
            "UIWindowMakeGem", "UIWindowBoss", "UIWindowAchievements", "UIWindowGameInfo", "UIWindowCorvelline",
        ],
        ["Battle"] = ["UIWindowCtrl"],
    };

    /// <summary>
    /// Added up anew on each read, over names and not groups: 5 + 2 + 1 + 9 + 11 + 1 = 29 for the
    /// groups above. A name listed in two groups would count twice.
    /// </summary>
    public static int Count => WinGroups.Values.Sum(names => names.Length);
}
