/*
 * Builds the battle HUD: a banner for each mode at the top, the commander's panel, and the purse
 * and buttons at the upper right. Hud creates the window and calls one helper per banner, and the
 * helpers store the labels and fills that change during play in the window's fields. The shared
 * helpers Mode, Banner, Medallion and Gauge keep the banners alike.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.UI.Items;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowHud
{
    const int Margin = 12;

    [Prefab("UI/Windows/UIWindowHud")]
    static void Hud(SceneObject root)
    {
        var hud = root.Window<UIWindowHud>(WindowDepth.Hud);
        var purse = Theme.Purse(out var coin, out var amount);
        (hud.BSIcon, hud.BSValue) = (coin, amount.With<UICountLabel>());
        // The order is part of the array's meaning: camp, stage, boss, survival, hero. The camp
        // has no banner, and its empty box keeps the others at positions 1 to 4.
        hud.Menus = [Box().Named("Camp"), Stage(hud), Boss(hud), Survival(hud), Hero(hud)];
        hud.Add(hud.Menus).Add(
            hud.Commander = UIItemHudCommander.Panel(
                Gauge(UIItemHudCommander.BarWidth, out hud.MainHPFill, out hud.MainHPLabel)),
            hud.TR_Table = Row(10,
                purse,
                hud.WidgetCorvelline = Stack(StoreButton(hud)),
                hud.WidgetOption = Stack(Theme.IconButton("icon_options", hud.OnOption)),
                hud.WidgetPause = Stack(hud.BtnPause = Theme.IconButton("icon_pause", hud.OnPause)))
                    .At(Pivot.TopRight, Margin, Margin));
    }

    /// <summary>The way to the game's store page: a stall, named beneath, so that nobody takes it for a chest of loot.</summary>
    static UiButton StoreButton(UIWindowHud hud) =>
        Theme.IconButton("icon_store", hud.OnCorvelline)
            .Add(Theme.Text("text_hud_store", Theme.Sized(Theme.Caption, 13), 76, 18).At(Pivot.Bottom, 0, -16));

    static UiSprite Stage(UIWindowHud hud) => Banner(330).Add(
        Row(8,
            Label(null, Theme.Heading.Resized(17)).MaxWidth(130).Localized("text_hud_wave"),
            hud.IdleWaveLabel = Label(null, Theme.Value.Resized(17))).At(-20, 13),
        hud.IdleWaveTrack = UIItemWaveTrack.Track().At(-24, -9),
        Medallion("disc_ember", "icon_battle", 48).At(Pivot.Right, 10, 2));

    static UiSprite Boss(UIWindowHud hud) => Banner(420).Add(
        hud.BossNameLabel = Theme.Text(null, Theme.Heading.Resized(17), 350, 22).At(-16, 15),
        Gauge(350, out hud.BossHPFill, out hud.BossHPLabel).At(-16, -7),
        Medallion("disc_ember", "icon_boss", 74).At(Pivot.Right, -28, 2));

    static UiSprite Survival(UIWindowHud hud) =>
        Mode("text_hud_survival", "icon_survival", hud.SurvivalDesc = ModeLine("text_hud_survival_desc"));

    /// <summary>
    /// No text key is given, so the line stays without text until HeroLabel is set.
    /// </summary>
    static UiSprite Hero(UIWindowHud hud) => Mode("text_hud_hero", "icon_hero_mode", hud.HeroLabel = ModeLine(null));

    static UiSprite Mode(string titleKey, string icon, UiLabel line) => Banner(360).Add(
        Theme.Text(titleKey, Theme.Heading.Resized(17), 290, 22).At(16, 13),
        line.At(16, -8),
        Medallion("disc_ember", icon, 74).At(Pivot.Left, -28, 2));

    static UiLabel ModeLine(string? key) => Theme.Text(key, Theme.Name.Resized(16), 290, 20);

    /// <summary>
    /// Every banner takes the same place at the top of the screen, so two shown at once would
    /// overlap.
    /// </summary>
    static UiSprite Banner(int width) => Theme.Plate(width, 66).At(Pivot.Top, 0, Margin);

    /// <summary>
    /// The icon is seven tenths of the disc in whole pixels, rounded down: 51 on a disc of 74, 33
    /// on one of 48.
    /// </summary>
    static UiSprite Medallion(string disc, string icon, int size) => Theme.Icon(disc, size).Add(Theme.Icon(icon, size * 7 / 10));

    /// <summary>
    /// The caller receives the fill and the labels to update later, and "100%" stands until then.
    /// The label is a child of the bar, so it moves with it.
    /// </summary>
    static UiSprite Gauge(int width, out UiSprite fill, out UiLabel[] labels)
    {
        labels = [Label("100%", new TextStyle(FontFace.SansBold, 13) { Outline = 1.8f })];
        return Theme.Bar(width, 20, BarColor.Red, out fill).Add(labels);
    }
}
