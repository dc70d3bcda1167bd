/*
 * Builds the track, a dark line with the gold Road over it, and the studs that Set later places
 * and lights.
 */
namespace CinderMarch.Scripts.UI.Items;

using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class UIItemWaveTrack
{
    const int MostWaves = 10;
    const int TrackWidth = 220;

    internal static UIItemWaveTrack Track()
    {
        var track = Box(TrackWidth, 20).With<UIItemWaveTrack>();
        // Set only reuses these studs and makes none, so a battle of 12 waves shows 10.
        track.Studs = [.. Enumerable.Range(0, MostWaves).Select(_ => Theme.Icon("stud", 17).Hidden())];
        return track.Add(
            Theme.Art("white").Size(TrackWidth, 7).Tinted(Theme.Ink),
            track.Road = Theme.Art("bar_gold").Size(TrackWidth, 3).Filled(FillMode.Horizontal, 0)).Add(track.Studs);
    }
}
