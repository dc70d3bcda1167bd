/*
 * Builds the result popup's widget tree and hands the labels that change to the window's fields.
 * Result creates the window first, because the tree needs it for the out arguments and for the
 * OnCamp handler. Figure makes one row: a fixed icon and caption, and an empty value label that
 * UpdateInfo fills later. A new figure therefore needs an entry in the grid, a field and a line in
 * UpdateInfo.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowResult
{
    /// <summary>
    /// The well and the plate are 2 * 344 + 26 = 714 wide, and two grid cells of 344 + 6 take 700
    /// of that.
    /// </summary>
    const int FigureWidth = 344;

    [Prefab("UI/Windows/UIWindowResult")]
    static void Result(SceneObject root)
    {
        var window = root.Window<UIWindowResult>(WindowDepth.Popup, popup: true, lockEsc: true);
        window.Add(window.Main = Theme.Dialog("text_result_title", 790, 540, null,
            Theme.Well(2 * FigureWidth + 26, 206).At(Pivot.Top, 0, 8).Add(Grid(FigureWidth + 6, 64, 2,
                Figure("icon_skull", "text_result_kills", out window.TotalKill),
                Figure("icon_battle", "text_result_damage", out window.TotalDamage),
                Figure("icon_charge", "text_result_charges", out window.TotalGo),
                Figure("icon_skl_c", "text_result_charge_damage", out window.TotalGoDamage),
                Figure("icon_time", "text_result_time", out window.BattleTime),
                Figure("icon_bs", "text_result_spent", out window.UsedBS))),
            Theme.Art("plate_blue").Size(2 * FigureWidth + 26, 132).At(Pivot.Top, 0, 226).Add(
                Panel(Theme.Rays(420).At(0, -12).Faded(0.55f)).Clipped().Stretch(8, 8, 8, 12),
                Panel(
                    Theme.Text("text_result_earned", Theme.Name, 600, 26).At(0, 38),
                    Row(10, Theme.Icon("icon_coins", 68), window.TotalBS = Label(null, Theme.Title.Resized(50))).At(0, -14))),
            Theme.Button("text_result_camp", window.OnCamp, Tone.Ember, 340, 72, "icon_camp").At(Pivot.Bottom, 0, 10)));
    }

    /// <summary>
    /// The parts fill the strip closely: the icon ends at 10 + 42 = 52, the caption runs from 62 to
    /// 230, and the value starts at 344 - 14 - 98 = 232. Widening one takes room from another.
    /// </summary>
    static UiSprite Figure(string icon, string key, out UiLabel value) => Theme.Strip(FigureWidth, 58).Add(
        Theme.Icon(icon, 42).At(Pivot.Left, 10),
        Theme.Text(key, Theme.Body with { Color = Theme.Muted, LineHeight = 1.1f }, 168, 50)
            .Aligned(Align.Start).At(Pivot.Left, 62),
        value = Theme.Text(null, Theme.Value.Resized(24), 98, 32).Aligned(Align.End).At(Pivot.Right, 14));
}
