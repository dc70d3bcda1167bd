/*
 * Builds the control panel's widget tree and hands its parts to the window's fields. ControlPanel
 * creates the window, then nests the bar, the slot groups and the right-hand cards, while each
 * helper stores the widgets it makes, so tree and fields are filled in one pass. The window's Init
 * relies on those fields: it shows the slot group that suits the battle type, collects the slot
 * items beneath it and hides the lesson markers. Presses come back to the window through the
 * methods passed in here.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.UI.Items;
using CinderMarch.Scripts.UI.Items.Ctrl;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Scripts.UI.Items.Ctrl.CtrlCards;

// The battle's control panel: the bar along the foot of the screen, its gauge, and the bonuses at the upper left.
partial class UIWindowCtrl
{
    const int PanelHeight = 150;

    // The controls stand on a console as wide as a 16:9 screen. On a wider one its capped ends and the darker metal
    // beyond them frame it, rather than leaving bare strips at the edges.
    const int CapOverhang = 6;
    static readonly Color _beyond = Color.Hex(0x7C808C);
    /// <summary>
    /// InitArmyButtons reads USER.Data.SpawnSorts once per slot, at indices 0 to 4, so raising this
    /// needs a longer saved order too. The survival slots are zipped with a list of five skills,
    /// and a sixth would be left without one.
    /// </summary>
    const int SlotCount = 5;
    /// <summary>
    /// Also the step of the reordering drag, which reads it back as the grid's cell width: the slot
    /// with index 2 rests at x = 248.
    /// </summary>
    const int SlotSpacing = 124;

    [Prefab("UI/Windows/UIWindowCtrl")]
    static void ControlPanel(SceneObject root)
    {
        var window = root.Window<UIWindowCtrl>(WindowDepth.Screen);
        // Made before the tree because it is needed twice: as the content of the army group and as
        // the grid that the drag measures.
        window.CtrlArmyGrid = Slots(UIItemCtrlArmy.Slot);
        window.Add(
            Theme.Art("panel_bar").Size(0, PanelHeight).StretchX().At(Pivot.Bottom).Blocking().Add(
                Theme.Art("hammered").Tiled().Stretch(0, 12, 0, 6),
                Console(),
                Row(8,
                    window.WidgetCtrl = SlotGroup(window.CtrlArmyGrid),
                    window.WidgetCtrlSurvival = SlotGroup(Slots(UIItemCtrlSurvival.Slot)),
                    window.WidgetCtrlHero = SlotGroup(Slots(UIItemCtrlHero.Slot)),
                    Divider(),
                    window.CtrlRightGrid = Row(8, Sister(window), Hero(window), Divider(), Retreat(window), Defence(window)))
                    .At(0, -4)),
            window.ItemCtrlProgress = UIItemCtrlProgress.Gauge().At(Pivot.Bottom, 0, PanelHeight + 6),
            window.AdsTable = Bonuses(window).At(Pivot.TopLeft, 6, 106));
    }

    /// <summary>
    /// Each tinted copy is shifted by one full reference width, so it begins where the console ends
    /// and covers what a wider screen shows on that side.
    /// </summary>
    static UiWidget Console() => Box(UiRoot.ReferenceWidth, PanelHeight).Add(
        Theme.Art("panel_bar").Size(UiRoot.ReferenceWidth, PanelHeight).Tinted(_beyond).At(Pivot.Right, UiRoot.ReferenceWidth),
        Theme.Art("panel_bar").Size(UiRoot.ReferenceWidth, PanelHeight).Tinted(_beyond).At(Pivot.Left, UiRoot.ReferenceWidth),
        Theme.Art("panel_divider").At(Pivot.Left, -CapOverhang),
        Theme.Art("panel_divider").At(Pivot.Right, -CapOverhang));

    /// <summary>
    /// The factory runs once per slot, so each cell gets a component of its own.
    /// </summary>
    static UiGrid Slots(Func<Component> slot) =>
        Grid(SlotSpacing, SlotHeight, 0, [.. Enumerable.Range(0, SlotCount).Select(_ => slot())]).Pivoted(Pivot.TopLeft);

    /// <summary>
    /// The grid counts from its first slot, so it is moved left by half the distance between the
    /// first and last: (5 - 1) * 124 / 2 = 248. The slots then stand at -248, -124, 0, 124 and 248
    /// within a box 620 wide.
    /// </summary>
    static UiWidget SlotGroup(UiGrid slots) =>
        Box(SlotCount * SlotSpacing, SlotHeight).Add(slots.At(-(SlotCount - 1) * SlotSpacing / 2f, 0));

    static UiWidget Divider() => Box(20, SlotHeight).Add(Theme.Art("panel_divider").At(0, 10));

    static UiWidget Sister(UIWindowCtrl window) =>
        UIItemCtrlSpawnChar.Slot("text_ctrl_support", out window.ItemCtrlSister)
            .Add(window.TutorialSister = CardHighlight(), window.TutorialSisterTouch = CardHand());

    static UiWidget Hero(UIWindowCtrl window) =>
        UIItemCtrlSpawnChar.Slot("text_ctrl_hero", out window.ItemCtrlHero)
            .Add(window.TutorialHero = CardHighlight(), window.TutorialHeroTouch = CardHand());

    static UiWidget Retreat(UIWindowCtrl window)
    {
        // The click handler is null because holding does the work: the press starts the retreat
        // gauge, and a release before RetreatHoldTime has passed stops it.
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
        // The button and its markers share this box as their parent. InitSpawnCharButtons switches
        // off the parent of ItemCtrlDefence in a hero battle, so whatever is placed beside the
        // button disappears with it.
        return Box(Width, SlotHeight).Add(
            button,
            window.TutorialDefence = Spotlight(Width - 8, Height - 8).Tinted(Color.Hex(0xE8501C) with { A = 0.5f }),
            window.TutorialDefenceTouch = Theme.Hand().At(72, 2).Raised());
    }

    static UiTable Bonuses(UIWindowCtrl window)
    {
        const int Size = UIItemCtrlBuff.BonusSize;
        var power = UIItemAds.Offer(out window.ItemUpPower, "icon_power_up", window.OnUpPower, out window.LockUpPower);
        var silver = UIItemAds.Offer(out window.ItemUpBS, "icon_bs_up", window.OnUpBS, out window.LockUpBS);
        var auto = UIItemAds.Offer(out window.ItemAutoBattle, "icon_auto", window.OnAutoBattle, out window.LockAutoBattle);
        window.ItemAutoBattle.Name = "text_ctrl_auto";
        window.ToggleAutoBattle = Theme.Switch(window.OnToggleAutoBattle);

        // Each highlight is a child of its offer and so moves with it. The auto battle offer and
        // its switch share a parent of their own, WidgetAutoBattle, so that the pair can be
        // treated as one.
        return Row(0,
            power.Add(window.TutorialAdsPower = Theme.Highlight(Size, Size).At(0, 11).Raised()),
            silver.Add(
                window.TutorialAdsBS = Theme.Highlight(Size, Size).At(0, 11).Raised(),
                window.TutorialAdsTouch = Theme.Hand().At(-28, -34).Raised()),
            window.ItemUpExp = UIItemCtrlBuff.ExperienceBonus(),
            window.WidgetAutoBattle = Row(0, auto, Box(80, UIItemCtrlBuff.BonusHeight).Add(window.ToggleAutoBattle.At(0, 11))));
    }
}
