namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.UI.Items.Camp;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIWindowArmy
{
    const int PeopleTabs = 11;
    const int TabWidth = 146;
    const int TabHeight = 90;
    const int CardWidth = 206;
    const int CardHeight = 490;
    const int Inner = CardWidth - 24;
    const int CardsWidth = 4 * CardWidth + 3 * 4;

    [Prefab("UI/Windows/UIWindowArmy")]
    static void Army(SceneObject root)
    {
        var window = root.Window<UIWindowArmy>(WindowDepth.Popup, popup: true);
        window.Add(Theme.Screen("text_camp_army", window.Close,
            Grid(TabWidth + 2, TabHeight + 3, 2, [.. GROUP.Rows.Select((_, index) => People(window, index == 0))])
                .At(Pivot.TopLeft),
            Row(4, [.. GameUtil.ArmyUnlockedLevel.Select(_ => Unit())]).At(Pivot.TopRight),
            Well(CardsWidth, 58).At(Pivot.BottomRight).Add(window.GroupDesc = Text(null, Sized(Body, 17), CardsWidth - 28, 52))));
    }

    /// <param name="isFirst">Lit from the first frame, until another tab is chosen.</param>
    static UIItemTabArmy People(UIWindowArmy window, bool isFirst)
    {
        var emblem = Slot(50, 50).At(Pivot.TopLeft, 9, 7);
        var padlock = Icon("icon_lock", 22).At(Pivot.TopLeft, 40, 34);
        var name = Text(null, Sized(Name, 17), TabWidth - 16, 26).At(Pivot.Bottom, 0, 8);
        var condition = Text(null, Sized(Caption, 14) with { Color = Gold }, 88, 44).At(Pivot.TopRight, 4, 10);
        var tab = Choice<UIItemTabArmy>(PeopleTabs, window.OnTab, TabWidth, TabHeight, emblem, padlock, name, condition);
        (tab.Emblem, tab.Lock, tab.GroupName, tab.UnlockContents) = (emblem, padlock, name, condition);
        tab.startsActive = isFirst;
        return tab;
    }

    static UIItemArmy Unit()
    {
        var card = Card(CardWidth, CardHeight).With<UIItemArmy>();
        return card.Add(
            card.Title = Text(null, Sized(Heading, 19), Inner, 44).At(Pivot.Top, 0, 8),
            Showcase(Inner, 246, card.CharImg = Slot(0, 0), out card.Level, card.BtnInfo = InfoButton(card.OnInfo), out card.LockVeil)
                .At(Pivot.Top, 0, 56).Add(card.WidgetLockImg = Icon("icon_lock", 64)),
            Well(Inner, 54).At(Pivot.Top, 0, 312).Add(
                Row(2, card.ArmyClass = Slot(36, 36), card.ItemStyle = Slot(36, 36)).At(Pivot.Left, 6),
                card.Traits = Text(null, Caption, Inner - 92, 46).Aligned(Align.Start).At(Pivot.Right, 4)),
            Box(Inner, 104).At(Pivot.Bottom, 0, 12).Add(
                card.BtnDeploy = Button("text_army_deploy", card.OnDeploy, Tone.Ember, Inner, CardButtonHeight).At(Pivot.Top),
                card.WidgetDeployed = Status("text_army_deployed", "icon_check", Good, Inner).At(Pivot.Top, 0, 2),
                card.BtnLevelup = Button("text_army_levelup", card.OnLevelup, Tone.Blue, Inner, CardButtonHeight, "icon_gems")
                    .At(Pivot.Bottom),
                card.LockedLevelup = Status("text_army_item_level", "icon_lock", Muted, Inner).At(Pivot.Bottom, 0, 4),
                card.WidgetLocked = LockNote(Inner, 100, out card.LockedDesc)));
    }
}
