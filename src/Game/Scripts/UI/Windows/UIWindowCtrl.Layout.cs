namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.UI.Buttons;
using CinderMarch.Scripts.UI.Items;
using CinderMarch.Scripts.UI.Items.Ctrl;
using CinderMarch.Scripts.UI.Objects;
using static CinderMarch.Engine.Ui.Layout;

// The battle's control panel: the bar along the foot of the screen, its gauge, and the bonuses at the upper left.
partial class UIWindowCtrl
{
    const int PanelHeight = 150;

    // The controls stand on a console as wide as a 16:9 screen. On a wider one its capped ends and the darker metal
    // beyond them frame it, rather than leaving bare strips at the edges.
    const int CapOverhang = 6;
    static readonly Color _beyond = Color.Hex(0x7C808C);
    const int SlotCount = 5;
    const int SlotSpacing = 124;

    // A slot is a card with a strip beneath it.
    const int CardWidth = 116;
    const int SlotHeight = 130;
    const int CardHeight = 106;
    const int StripHeight = 24;

    const int BonusSize = 58;
    const int BonusWidth = 72;
    const int BonusHeight = 80;

    // Two lines at the size that text grows to on the smallest window.
    const int BonusCaptionHeight = 40;

    [Prefab("UI/Windows/UIWindowCtrl")]
    static void ControlPanel(SceneObject root)
    {
        var window = root.Window<UIWindowCtrl>(WindowDepth.Screen);
        window.CtrlArmyGrid = Slots(ArmySlot);
        window.Add(
            Theme.Art("panel_bar").Size(0, PanelHeight).StretchX().At(Pivot.Bottom).Blocking().Add(
                Theme.Art("hammered").Tiled().Stretch(0, 12, 0, 6),
                Console(),
                Row(8,
                    window.WidgetCtrl = SlotGroup(window.CtrlArmyGrid),
                    window.WidgetCtrlSurvival = SlotGroup(Slots(SurvivalSlot)),
                    window.WidgetCtrlHero = SlotGroup(Slots(ChampionSlot)),
                    Divider(),
                    window.CtrlRightGrid = Row(8, Sister(window), Hero(window), Divider(), Retreat(window), Defence(window)))
                    .At(0, -4)),
            window.ItemCtrlProgress = Gauge().At(Pivot.Bottom, 0, PanelHeight + 6),
            window.AdsTable = Bonuses(window).At(Pivot.TopLeft, 6, 106));
    }

    static UiWidget Console() => Box(UiRoot.ReferenceWidth, PanelHeight).Add(
        Theme.Art("panel_bar").Size(UiRoot.ReferenceWidth, PanelHeight).Tinted(_beyond).At(Pivot.Right, UiRoot.ReferenceWidth),
        Theme.Art("panel_bar").Size(UiRoot.ReferenceWidth, PanelHeight).Tinted(_beyond).At(Pivot.Left, UiRoot.ReferenceWidth),
        Theme.Art("panel_divider").At(Pivot.Left, -CapOverhang),
        Theme.Art("panel_divider").At(Pivot.Right, -CapOverhang));

    static UiGrid Slots(Func<Component> slot) =>
        Grid(SlotSpacing, SlotHeight, 0, [.. Enumerable.Range(0, SlotCount).Select(_ => slot())]).Pivoted(Pivot.TopLeft);

    static UiWidget SlotGroup(UiGrid slots) =>
        Box(SlotCount * SlotSpacing, SlotHeight).Add(slots.At(-(SlotCount - 1) * SlotSpacing / 2f, 0));

    static UiWidget Divider() => Box(20, SlotHeight).Add(Theme.Art("panel_divider").At(0, 10));

    static UiWidget Sister(UIWindowCtrl window) =>
        SpecialSlot("text_ctrl_support", out window.ItemCtrlSister)
            .Add(window.TutorialSister = CardHighlight(), window.TutorialSisterTouch = CardHand());

    static UiWidget Hero(UIWindowCtrl window) =>
        SpecialSlot("text_ctrl_hero", out window.ItemCtrlHero)
            .Add(window.TutorialHero = CardHighlight(), window.TutorialHeroTouch = CardHand());

    static UiWidget Retreat(UIWindowCtrl window)
    {
        var button = Theme.Button(Tone.Iron, 92, 96, null, Theme.Icon("icon_retreat", 60)).At(Pivot.Top, 0, 8);
        window.ItemCtrlExit = Explained(Held(button, window.StartExit, window.EndExit), window.WhyNoRetreat).With<UIBaseItem>();
        return Box(96, SlotHeight).Add(button, StripCaption("text_ctrl_retreat", 104));
    }

    static UiWidget Defence(UIWindowCtrl window)
    {
        const int Width = 212;
        const int Height = 122;
        var button = Theme.Button(Tone.Ember, Width, Height, null,
            Theme.Art("corners").Stretch(6),
            Theme.Icon("icon_defence", 76).At(Pivot.Top, 0, 5),
            Theme.Text("text_ctrl_defend", Theme.Sized(Theme.Title, 27), Width - 44, 38).At(Pivot.Bottom, 0, 6));
        window.ItemCtrlDefence =
            Explained(Held(button, window.StartDefence, window.EndDefence), window.WhyNoDefence).With<UIBaseItem>();
        return Box(Width, SlotHeight).Add(
            button,
            window.TutorialDefence = Spotlight(Width - 8, Height - 8).Tinted(Color.Hex(0xE8501C) with { A = 0.5f }),
            window.TutorialDefenceTouch = Theme.Hand().At(72, 2).Raised());
    }

    static UIItemCtrlProgress Gauge()
    {
        var gauge = Box(420, 66).Hidden().With<UIItemCtrlProgress>();
        gauge.Titles = [Title(), Title()];
        return gauge.Add(
            gauge.TitleBg = Theme.Banner(300, 40).At(0, 13),
            Theme.Bar(420, 24, BarColor.Gold, out gauge.ProgressBar).At(Pivot.Bottom)).Add(gauge.Titles);

        static UiLabel Title() => Label("", Theme.Sized(Theme.Heading, 24)).MaxWidth(560).At(0, 13);
    }

    static UiTable Bonuses(UIWindowCtrl window)
    {
        var power = Offer(out window.ItemUpPower, "icon_power_up", window.OnUpPower, out window.LockUpPower);
        var silver = Offer(out window.ItemUpBS, "icon_bs_up", window.OnUpBS, out window.LockUpBS);
        var auto = Offer(out window.ItemAutoBattle, "icon_auto", window.OnAutoBattle, out window.LockAutoBattle);
        window.ItemAutoBattle.Name = "text_ctrl_auto";
        window.ToggleAutoBattle = Theme.Switch(window.OnToggleAutoBattle);

        return Row(0,
            power.Add(window.TutorialAdsPower = Theme.Highlight(BonusSize, BonusSize).At(0, 11).Raised()),
            silver.Add(
                window.TutorialAdsBS = Theme.Highlight(BonusSize, BonusSize).At(0, 11).Raised(),
                window.TutorialAdsTouch = Theme.Hand().At(-28, -34).Raised()),
            window.ItemUpExp = ExperienceBonus(),
            window.WidgetAutoBattle = Row(0, auto, Box(80, BonusHeight).Add(window.ToggleAutoBattle.At(0, 11))));
    }

    /// <summary>
    /// A round button that wears a little screen while it offers an advertisement, and a ring while its bonus runs.
    /// </summary>
    static UiWidget Offer<T>(out T item, string icon, Action onClick, out UiWidget padlock) where T : UIItemAds, new()
    {
        var button = Theme.RoundButton(Tone.Iron, BonusSize, onClick).At(0, 11);
        button.ShowsDisabled = false;
        item = button.With<T>();
        item.Played = ActiveBonus()
            .Add(item.Fill = Theme.Icon("ring_fill", BonusSize - 4).Tinted(Theme.Good).Filled(FillMode.Radial));
        button.Add(item.Played, Theme.Icon(icon, 38).At(0, 1), item.Icon = Theme.Icon("icon_ads", 26).At(20, -17));

        padlock = Theme.Icon("disc", BonusSize).At(0, 11).Tinted(Theme.Night with { A = 0.25f }).Blocking().Hidden();
        return Box(BonusWidth, BonusHeight).Add(button, item.Title = BonusCaption(), padlock);
    }

    static UIItemCtrlBuff ExperienceBonus()
    {
        var item = Box(BonusWidth, BonusHeight).With<UIItemCtrlBuff>();
        return item.Add(item.Played = ActiveBonus().At(0, 11).Add(Theme.Icon("icon_exp_up", 38)), item.Title = BonusCaption());
    }

    static UiSprite ActiveBonus() => Theme.Icon("disc_blue", BonusSize);

    static UiLabel BonusCaption() =>
        Theme.Text(null, Theme.Sized(Theme.Caption, 13), BonusWidth, BonusCaptionHeight).Aligned(Align.Center, Align.Start)
            .At(Pivot.Top, 0, 58);

    /// <summary>Lights a control up in the sprite's colour, so that it stands out even while a lesson has it locked.</summary>
    static UiSprite Spotlight(int width, int height) =>
        Theme.Art("mask").Size(width, height).Raised().Do(light => light.Additive = true).Add(Theme.Highlight(width, height));

    /// <summary>Makes a press on the control while it is disabled say why.</summary>
    static T Explained<T>(T control, Func<string?> reason) where T : Component
    {
        control.With<UIPressRefusal>(refusal => refusal.Reason = reason);
        return control;
    }

    static UiButton Held(UiButton button, Action press, Action release, Action? cancel = null)
    {
        button.Quiet().With<UIPressButton>(hold => (hold.Press, hold.Release, hold.Cancel) = (press, release, cancel));
        return button;
    }
}
