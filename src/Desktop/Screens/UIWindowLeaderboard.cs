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

/// <summary>
/// The highest levels reported on this computer. The best stands out on a raised first line; places that nobody holds yet
/// are blank lines that fade down the list, so that a board of one score reads as a record waiting to be beaten.
/// </summary>
sealed class UIWindowLeaderboard : ServiceWindow
{
    const int LineWidth = 648;
    const int LineHeight = 40;
    const int FirstLineHeight = 58;
    const int PodiumPlaces = 3;
    const int OpenLineWidth = 420;
    const int DiscSize = 34;
    const int FirstDiscSize = 46;
    const int FirstRaysSize = 110;
    const float FirstGlowAlpha = 0.35f;

    /// <summary>The first open place is this plain; each one further down is plainer, down to the last.</summary>
    const float OpenPlaceAlpha = 0.5f, OpenPlaceFade = 0.045f, LeastOpenPlaceAlpha = 0.14f;

    UiTable _lines = null!;

    public static void Open(ScoreEntry[] scores)
    {
        var window = Create<UIWindowLeaderboard>();
        int open = 0;
        for (int place = 1; place <= LocalProfile.BoardLength; place++)
        {
            var entry = scores.ElementAtOrDefault(place - 1);
            window._lines.Add(entry != null ? Line(place, entry) : OpenLine(place, open++));
        }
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

    static UiSprite Line(int place, ScoreEntry entry)
    {
        bool first = place == 1;
        var line = Strip(place).Add(Disc(place, place <= PodiumPlaces ? "disc_ember" : "disc_dark"));
        if (first)
            line.Add(Theme.Art("glow").Size(LineWidth / 2, FirstLineHeight).Tinted(Theme.Gold).Faded(FirstGlowAlpha).At(Pivot.Left, 0));
        return line.Add(
            Label(entry.PlayerName, first ? Theme.Name.Resized(23) : Theme.Name).Plain().Size(320, 34).OneLine()
                .Aligned(Align.Start).At(Pivot.Left, first ? 72 : 60),
            Label($"{entry.Date.ToLocalTime():yyyy-MM-dd}", Theme.Small).Size(120, 30).At(Pivot.Right, 130),
            Label($"Lv.{entry.Score}", first ? Theme.Heading.Resized(28) : Theme.Heading).Size(104, 40).Aligned(Align.End)
                .At(Pivot.Right, 16));
    }

    /// <summary>A blank line waiting for a name, not a missing row; <paramref name="open"/> counts the open places above it.</summary>
    static UiSprite OpenLine(int place, int open) => Strip(place)
        .Faded(MathF.Max(LeastOpenPlaceAlpha, OpenPlaceAlpha - open * OpenPlaceFade))
        .Add(Disc(place, "disc_dark"), Theme.Art("divider").Size(OpenLineWidth, 4).At(Pivot.Left, 60, 6));

    static UiSprite Strip(int place) => Theme.Strip(LineWidth, place == 1 ? FirstLineHeight : LineHeight);

    static UiWidget Disc(int place, string disc)
    {
        if (place != 1)
            return Theme.Icon(disc, DiscSize).At(Pivot.Left, 10).Add(Label($"{place}", Theme.Caption));

        var rays = Theme.Icon("rays", FirstRaysSize).Tinted(Theme.Gold);
        rays.Additive = true;
        return Box(FirstDiscSize, FirstDiscSize).At(Pivot.Left, 12).Add(
            rays, Theme.Icon(disc, FirstDiscSize), Label($"{place}", Theme.Caption.Resized(20)));
    }
}
