/*
 * Shows achievements as cards in a scrolling grid, with a tally and a bar for the share earned.
 * Open adds a Card for each entry to the grid that Build made, fills in the totals, shows the
 * window and then lays out the grid. The cards and totals are set once, from the list passed in,
 * so a later change to the profile needs a new window.
 */
namespace CinderMarch.Desktop.Screens;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.DataTables;
using static CinderMarch.Engine.Ui.Layout;

/// <summary>The achievements as the local profile knows them, those that are earned first.</summary>
sealed class UIWindowProfileAchievements : ServiceWindow
{
    /// <summary>
    /// Two cells of 474 + 8 take 964 of the list's width of 1004; widen the list along with the
    /// cards.
    /// </summary>
    const int CardWidth = 474;
    const int CardHeight = 84;
    const int CardGap = 8;

    UiGrid _grid = null!;
    UiLabel _tally = null!;
    UiSprite _progress = null!;

    public static void Open(IReadOnlyList<(AchievementsInfo Row, bool Earned)> achievements)
    {
        var window = Create<UIWindowProfileAchievements>();
        // True sorts above false, and the sort is stable, so earned and unearned cards each keep
        // the order they came in.
        foreach (var (row, earned) in achievements.OrderByDescending(entry => entry.Earned))
            window._grid.Add(Card(row, earned));

        int count = achievements.Count(entry => entry.Earned);
        window._tally.Text = $"{count} / {achievements.Count}";
        // The cast avoids integer division, so 3 of 12 gives 0.25, not 0. For an empty list the
        // divisor becomes 1 and the bar stays empty.
        window._progress.FillAmount = (float)count / Math.Max(1, achievements.Count);
        window.Show();
        window._grid.Reposition();
        // Follows Reposition, so the scroll position is reset with the cards already in place.
        window._grid.Object.GetInParent<UiScrollView>()?.ResetPosition();
    }

    [Prefab("UI/Services/UIWindowProfileAchievements")]
    static void Build(SceneObject root)
    {
        var window = root.Window<UIWindowProfileAchievements>(WindowDepth.Popup, popup: true);
        // Made before the dialog, which takes it as the content of its list.
        window._grid = Grid(CardWidth + CardGap, CardHeight + CardGap, 2);
        window.Add(Theme.Dialog("text_profile_achievements", 1060, 620, window.Close,
            Theme.Text("text_profile_local", Theme.Small, 560, 36).Aligned(Align.Start).At(Pivot.TopLeft, 6, 2),
            Theme.Bar(280, 20, BarColor.Gold, out window._progress).At(Pivot.TopRight, 104, 10),
            window._tally = Theme.Text(null, Theme.Heading, 96, 36).At(Pivot.TopRight, 0, 2),
            Theme.List(Axis.Vertical, 1004, 492, window._grid).At(Pivot.Bottom)));
    }

    /// <summary>
    /// An unearned card passes null as its last child instead of the check mark, so Add has to
    /// accept null.
    /// </summary>
    static UiSprite Card(AchievementsInfo row, bool earned) => Theme.Strip(CardWidth, CardHeight).Add(
        Theme.Icon(earned ? "frame_legendary" : "frame_empty", 68).At(Pivot.Left, 8)
            .Add(Theme.Icon(earned ? "icon_achievements" : "icon_lock", earned ? 48 : 36)),
        Theme.Text(row.Name, earned ? Theme.Sized(Theme.Heading, 20) : Theme.Name, 330, 28)
            .Aligned(Align.Start).At(Pivot.TopLeft, 88, 8),
        Theme.Text(null, Theme.Sized(Theme.Small, 16), 330, 40).Aligned(Align.Start).At(Pivot.BottomLeft, 88, 7)
            .Do(label => label.Text = STRING.Get(row.Desc)),
        earned ? Theme.Icon("icon_check", 36).At(Pivot.Right, 14) : null);
}
