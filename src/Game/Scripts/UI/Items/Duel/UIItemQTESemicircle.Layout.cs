namespace CinderMarch.Scripts.UI.Items.Duel;

using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class UIItemQTESemicircle
{
    /// <summary>It drains from the right, round the top, to the band on the left.</summary>
    internal static UIItemQTESemicircle Gauge()
    {
        var gauge = Box().Scaled(1.75f).Hidden().With<UIItemQTESemicircle>();
        var needle = Box().Add(Theme.Art("qte_needle").Rotated(180));
        gauge.Bar = needle.Transform;
        return gauge.Add(gauge.Main = Box().Add(
            gauge.Glow = Theme.Icon("glow", 190).At(-149, 45).Tinted(DuelLook.Perfect).Do(glow => glow.Additive = true),
            Theme.Art("qte_arc_frame").Pivoted(Pivot.Bottom).At(0, -8),
            gauge.Fill = Arc("blue"),
            gauge.Highlight = Arc("gold"),
            gauge.Inner = Arc("green"),
            Theme.Icon("icon_catapult", 72).At(0, 70),
            needle));

        // Shaded as the bars of the rest of the interface are, in their colours.
        static UiSprite Arc(string bar) => Theme.Art($"qte_arc_{bar}").Pivoted(Pivot.Bottom).Filled(FillMode.HalfRadial);
    }
}
