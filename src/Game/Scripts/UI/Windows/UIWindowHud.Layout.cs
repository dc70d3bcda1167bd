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
    const int MostWaves = 10;

    [Prefab("UI/Windows/UIWindowHud")]
    static void Hud(SceneObject root)
    {
        var hud = root.Window<UIWindowHud>(WindowDepth.Hud);
        var purse = Theme.Purse(out var coin, out var amount);
        (hud.BSIcon, hud.BSValue) = (coin, amount.With<UICountLabel>());
        hud.Menus = [Box().Named("Camp"), Stage(hud), Boss(hud), Survival(hud), Hero(hud)];
        hud.Add(hud.Menus).Add(
            hud.Commander = CommanderPanel(hud),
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

    static UiSprite Stage(UIWindowHud hud)
    {
        const int TrackWidth = 220;
        var track = Box(TrackWidth, 20).With<UIItemWaveTrack>();
        track.Studs = [.. Enumerable.Range(0, MostWaves).Select(_ => Theme.Icon("stud", 17).Hidden())];
        track.Add(
            Theme.Art("white").Size(TrackWidth, 7).Tinted(Theme.Ink),
            track.Road = Theme.Art("bar_gold").Size(TrackWidth, 3).Filled(FillMode.Horizontal, 0)).Add(track.Studs);

        return Banner(330).Add(
            Row(8,
                Label(null, Theme.Heading.Resized(17)).MaxWidth(130).Localized("text_hud_wave"),
                hud.IdleWaveLabel = Label(null, Theme.Value.Resized(17))).At(-20, 13),
            hud.IdleWaveTrack = track.At(-24, -9),
            Medallion("disc_ember", "icon_battle", 48).At(Pivot.Right, 10, 2));
    }

    static UiSprite Boss(UIWindowHud hud) => Banner(420).Add(
        hud.BossNameLabel = Theme.Text(null, Theme.Heading.Resized(17), 350, 22).At(-16, 15),
        Gauge(350, out hud.BossHPFill, out hud.BossHPLabel).At(-16, -7),
        Medallion("disc_ember", "icon_boss", 74).At(Pivot.Right, -28, 2));

    const float ShieldScale = 0.86f;

    static UIItemHudCommander CommanderPanel(UIWindowHud hud)
    {
        const int BarWidth = 206;
        var plate = Box(330, 96).At(Pivot.TopLeft, 8, 6).With<UIItemHudCommander>();
        return plate.Add(
            Theme.Plate(280, 78).At(Pivot.Right).Add(
                plate.Name = Theme.Text(null, Theme.Heading.Resized(16), BarWidth, 22).Plain().OneLine().Aligned(Align.Start).At(20, 21),
                Gauge(BarWidth, out hud.MainHPFill, out hud.MainHPLabel).At(20, 0),
                Theme.Bar(BarWidth, 11, BarColor.Gold, out plate.ExpFill).At(20, -17)),
            Theme.Icon("disc_blue", 96).At(Pivot.Left).Add(
                plate.Portrait = Theme.Icon("icon_mainchar", 84).Do(portrait => portrait.Type = SpriteType.Round),
                Theme.Icon("ring", 96),
                Theme.LevelShield(out plate.Level).Scaled(ShieldScale).At(36, -30).Do(_ => KeepLevelUnscaled(plate.Level))));
    }

    /// <summary>
    /// The shield is drawn smaller than the camp's, but not its number: a scaled text would fall below the legible size on a
    /// small window, where text grows to stay readable.
    /// </summary>
    static void KeepLevelUnscaled(UiLabel level)
    {
        level.Scaled(1 / ShieldScale);
        level.FontSize = (int)MathF.Round(level.FontSize * ShieldScale);
        level.MaxWidth = (int)(level.MaxWidth * ShieldScale);
    }

    static UiSprite Survival(UIWindowHud hud) =>
        Mode("text_hud_survival", "icon_survival", hud.SurvivalDesc = ModeLine("text_hud_survival_desc"));

    static UiSprite Hero(UIWindowHud hud) => Mode("text_hud_hero", "icon_hero_mode", hud.HeroLabel = ModeLine(null));

    static UiSprite Mode(string titleKey, string icon, UiLabel line) => Banner(360).Add(
        Theme.Text(titleKey, Theme.Heading.Resized(17), 290, 22).At(16, 13),
        line.At(16, -8),
        Medallion("disc_ember", icon, 74).At(Pivot.Left, -28, 2));

    static UiLabel ModeLine(string? key) => Theme.Text(key, Theme.Name.Resized(16), 290, 20);

    static UiSprite Banner(int width) => Theme.Plate(width, 66).At(Pivot.Top, 0, Margin);

    static UiSprite Medallion(string disc, string icon, int size) => Theme.Icon(disc, size).Add(Theme.Icon(icon, size * 7 / 10));

    static UiSprite Gauge(int width, out UiSprite fill, out UiLabel[] labels)
    {
        labels = [Label("100%", new TextStyle(FontFace.SansBold, 13) { Outline = 1.8f })];
        return Theme.Bar(width, 20, BarColor.Red, out fill).Add(labels);
    }
}
