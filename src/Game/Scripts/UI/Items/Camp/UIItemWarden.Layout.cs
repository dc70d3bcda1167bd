/*
 * Builds the main character's panel in the barracks: a scene with a stage for the figure, a name
 * plate and two wells for the numbers. Panel fills the fields that UpdateUI writes to, so the
 * stand and the texts stay empty until that runs.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Ui;
using CinderMarch.Resources.Theme;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Scripts.UI.Windows.Camp;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIItemWarden
{
    internal const int PanelWidth = 252;
    /// <summary>
    /// Pixels to one world unit: a figure 2 units tall takes 300 pixels of the scene's 400.
    /// </summary>
    const float FigureScale = 150;

    internal static UIItemWarden Panel()
    {
        const int SceneHeight = 400;
        var panel = Box(PanelWidth, UIWindowBarracks.BodyHeight - 8).With<UIItemWarden>();
        var stage = Stage().At(0, -124);
        panel.Stand = stage.Object.AddChild("Stand").Transform;
        panel.Stand.LocalScale = new Vector3(FigureScale);
        return panel.Add(
            Scene("backdrop_alcove", PanelWidth, SceneHeight, stage).At(Pivot.Top),
            Plate(212, 44).At(Pivot.Top, 0, SceneHeight - 36)
                .Add(panel.Name = Text(null, Theme.Name with { Color = Gold }, 188, 30).Plain().OneLine().At(0, 2)),
            Row(4, Stat("icon_weapon", "text_power", out panel.Power), Stat("icon_shield", "text_defence", out panel.Defence))
                .At(Pivot.Bottom, 0, -4));
    }

    /// <summary>
    /// Margins, icon and text take 6 + 38 + 76 + 6 = 126 of the 128 pixels, so neither can grow.
    /// </summary>
    static UiSprite Stat(string icon, string key, out UiLabel value) =>
        Well(128, 66).Add(
            Icon(icon, 38).At(Pivot.Left, 6),
            Text(key, Small, 76, 22).At(Pivot.TopRight, 6, 8),
            value = Text(null, Sized(Value, 22), 76, 30).At(Pivot.BottomRight, 6, 8));
}
