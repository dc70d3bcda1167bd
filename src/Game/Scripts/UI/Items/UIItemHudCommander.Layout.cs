namespace CinderMarch.Scripts.UI.Items;

using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class UIItemHudCommander
{
    internal const int BarWidth = 206;
    const float ShieldScale = 0.86f;

    /// <param name="health">The commander's health bar, <see cref="BarWidth"/> wide, which the head-up display keeps.</param>
    internal static UIItemHudCommander Panel(UiSprite health)
    {
        var plate = Box(330, 96).At(Pivot.TopLeft, 8, 6).With<UIItemHudCommander>();
        return plate.Add(
            Theme.Plate(280, 78).At(Pivot.Right).Add(
                plate.Name = Theme.Text(null, Theme.Heading.Resized(16), BarWidth, 22).Plain().OneLine().Aligned(Align.Start).At(20, 21),
                health.At(20, 0),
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
}
