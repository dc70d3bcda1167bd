namespace CinderMarch.Desktop.Screens;

using CinderMarch.Desktop.Services;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Social;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;

/// <summary>The highest levels reported on this computer. Places that nobody holds yet are blank lines.</summary>
sealed class UIWindowLeaderboard : ServiceWindow
{
    const int LineWidth = 648;
    const int LineHeight = 42;
    const int PodiumPlaces = 3;
    const int OpenLineWidth = 420;
    const float OpenPlaceAlpha = 0.45f;

    UiTable _lines = null!;

    public static void Open(ScoreEntry[] scores)
    {
        var window = Create<UIWindowLeaderboard>();
        for (int place = 1; place <= LocalProfile.BoardLength; place++)
            window._lines.Add(Line(place, scores.ElementAtOrDefault(place - 1)));
        window.Show();
    }

    [Prefab("UI/Services/UIWindowLeaderboard")]
    static void Build(SceneObject root)
    {
        var window = root.Window<UIWindowLeaderboard>(WindowDepth.Popup, popup: true);
        window.Add(Theme.Dialog("text_profile_leaderboard", 720, 600, window.Close,
            Theme.Well(664, 472).At(Pivot.Top, 0, 4).Add(window._lines = Column(4)),
            Theme.Text("text_profile_local", Theme.Small, 640, 32).At(Pivot.Bottom, 0, 2)));
    }

    static UiSprite Line(int place, ScoreEntry? entry)
    {
        var line = Theme.Strip(LineWidth, LineHeight).Add(
            Theme.Icon(entry != null && place <= PodiumPlaces ? "disc_ember" : "disc_dark", 34).At(Pivot.Left, 10)
                .Add(Label($"{place}", Theme.Caption)));
        // An open place is a blank line waiting for a name, not a missing row.
        if (entry == null)
            return line.Faded(OpenPlaceAlpha).Add(Theme.Art("divider").Size(OpenLineWidth, 4).At(Pivot.Left, 60, 6));

        return line.Add(
            Label(entry.PlayerName, Theme.Name).Plain().Size(320, 34).OneLine().Aligned(Align.Start).At(Pivot.Left, 60),
            Label($"{entry.Date.ToLocalTime():yyyy-MM-dd}", Theme.Small).Size(120, 30).At(Pivot.Right, 130),
            Label($"Lv.{entry.Score}", Theme.Heading).Size(104, 34).Aligned(Align.End).At(Pivot.Right, 16));
    }
}
