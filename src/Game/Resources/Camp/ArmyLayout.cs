/*
 * Lays out the army window and the window in which a unit trains on gems. Army fills its screen
 * with tabs from People and cards from Unit; Training sets the panel from Trainee beside a grid
 * that starts empty, and Gem builds the pool item sized for that grid. The script component is
 * made before its widgets, since they take its methods as click handlers and are stored in its
 * fields as they are created.
 */
namespace CinderMarch.Resources.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.UI.Items.Camp;
using CinderMarch.Scripts.UI.LayoutItems;
using CinderMarch.Scripts.UI.Windows.Camp;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

/// <summary>The army screen, and the training of a unit with gems.</summary>
static class ArmyLayout
{
    const int PeopleTabs = 11;
    const int TabWidth = 146;
    const int TabHeight = 90;
    const int CardWidth = 206;
    const int CardHeight = 490;
    const int Inner = CardWidth - 24;
    /// <summary>
    /// Four cards and the three gaps of 4 between them: 4 * 206 + 3 * 4 = 836. The well under the
    /// cards takes this width, but the row takes its gap from the literal in Army and its number of
    /// cards from GameUtil.ArmyUnlockedLevel, so they must be changed together.
    /// </summary>
    const int CardsWidth = 4 * CardWidth + 3 * 4;
    const int GemListWidth = 824;
    const int GemWidth = 258;
    const int GemHeight = 76;
    const int TraineeWidth = ScreenWidth - GemListWidth - 12;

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

    [Prefab("UI/Windows/UIWindowArmyLevelup")]
    static void Training(SceneObject root)
    {
        var window = root.Window<UIWindowArmyLevelup>(WindowDepth.Popup, popup: true);
        // Three columns of 258 + 4 take 786 of the list's 824. The two arrows are kept in the
        // window's fields for it to change; the tick on the third button is not.
        window.Add(Theme.Screen("text_army_levelup", window.Close,
            Trainee(window).At(Pivot.TopLeft),
            List(Axis.Vertical, GemListWidth, ScreenHeight - 60, Grid(GemWidth + 4, GemHeight + 4, 3)).At(Pivot.TopRight)
                .Add(window.NoList = EmptyNote("icon_gems", "text_army_levelup_none")),
            Text("text_army_levelup_hint", Sized(Small, 15), 270, 50).Aligned(Align.Start)
                .At(Pivot.BottomLeft, TraineeWidth + 20),
            Row(6,
                SortButton("text_sort_grade", window.OnSortGrade, window.SortGrade = Icon("icon_arrow_up", 22)),
                SortButton("text_sort_type", window.OnSortType, window.SortType = Icon("icon_arrow_up", 22)),
                SortButton("text_sort_checked", window.OnSortChecked, Icon("icon_check", 22))).At(Pivot.BottomRight)));
    }

    [PoolItem(nameof(LayoutItemArmyLevelup))]
    static void Gem(SceneObject root)
    {
        var cell = root.ListRow<LayoutItemArmyLevelup>(GemWidth, GemHeight);
        // The stretched plate holds the tick, so that Checkbox can show or hide both at once. The
        // whole strip is the button. Both texts start at 76, which is 8 past the frame's right
        // edge at 8 + 60.
        cell.Add(Strip(GemWidth, GemHeight).Add(
                cell.Checkbox = Art("plate_blue").Stretch().Add(Icon("icon_check", 34).At(Pivot.Right, 10)),
                Icon("frame_empty", 60).At(Pivot.Left, 8).Add(cell.Img = Slot(52, 52)),
                cell.Name = Text(null, Value, 140, 28).Aligned(Align.Start).At(Pivot.TopLeft, 76, 11),
                cell.Exp = Text(null, Sized(Body, 15), 140, 24).Aligned(Align.Start).At(Pivot.BottomLeft, 76, 12))
            .Button(cell.OnCheck).Sounding());
    }

    /// <param name="isFirst">Lit from the first frame, until another tab is chosen.</param>
    static UIItemTabArmy People(UIWindowArmy window, bool isFirst)
    {
        // The parts are made before the tab because Choice takes them as its content; the same
        // objects are then stored in the tab's fields.
        var emblem = Slot(50, 50).At(Pivot.TopLeft, 9, 7);
        var padlock = Icon("icon_lock", 22).At(Pivot.TopLeft, 40, 34);
        var name = Text(null, Sized(Name, 17), TabWidth - 16, 26).At(Pivot.Bottom, 0, 8);
        var condition = Text(null, Sized(Caption, 14) with { Color = Gold }, 76, 44).At(Pivot.TopRight, 8, 10);
        var tab = Choice<UIItemTabArmy>(PeopleTabs, window.OnTab, TabWidth, TabHeight, emblem, padlock, name, condition);
        (tab.Emblem, tab.Lock, tab.GroupName, tab.UnlockContents) = (emblem, padlock, name, condition);
        tab.startsActive = isFirst;
        return tab;
    }

    static UIItemArmy Unit()
    {
        var card = Card(CardWidth, CardHeight).With<UIItemArmy>();
        // From the top, the title ends at 52, the scene runs from 56 to 302, the well from 312 to
        // 366 and the box from 374 to 478 of the card's 490. In the box the deploy button shares
        // its place with WidgetDeployed, the training button with LockedLevelup, and WidgetLocked
        // covers nearly all of it, so the card's script must choose which to show. The figure's
        // slot starts at 0 by 0 because Showcase sizes it, here to 198 by 230.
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

    static UiSprite Trainee(UIWindowArmyLevelup window)
    {
        const int Width = TraineeWidth - 28;
        // Made ahead of the card, since it yields ExpFillNext through the out parameter. The gold
        // ExpFill is added to the same bar later, over the green.
        var bar = Bar(Width, 26, BarColor.Green, out window.ExpFillNext);
        return Card(TraineeWidth, ScreenHeight).Add(
            window.CharName = Text(null, Heading, Width, 38).At(Pivot.Top, 0, 10),
            Scene("backdrop_field", Width, 290, window.CharImg = Slot(Width, 270).At(Pivot.Bottom, 0, 14)).At(Pivot.Top, 0, 52),
            Row(10,
                window.InfoLvCur = Text(null, Sized(Value, 26), 100, 38),
                window.ForecastArrow = Icon("icon_arrow_right", 28),
                window.InfoLvNext = Text(null, Sized(Value, 26), 100, 38)).At(Pivot.Top, 0, 354),
            bar.At(Pivot.Top, 0, 398).Add(
                window.ExpFill = Art("bar_gold").Stretch(3).Filled(FillMode.Horizontal),
                window.InfoExp = Text(null, Sized(Value, 15), Width - 12, 24)),
            window.LevelLimit = Text(null, Small, Width, 40).At(Pivot.Top, 0, 430),
            window.BtnLevelup = Button("text_army_levelup", window.OnLevelup, Tone.Ember, Width, 66).Quiet()
                .At(Pivot.Bottom, 0, 14));
    }

    /// <summary>
    /// The mark is made by the caller, who may keep it in a field, and is placed here. On the
    /// button's 172 the text covers 12 to 132 and a mark of 22 covers 136 to 158.
    /// </summary>
    static UiButton SortButton(string key, Action onClick, UiSprite mark) =>
        Button(Tone.Iron, 172, 52, onClick, Text(key, Sized(Name, 17), 120, 40).At(Pivot.Left, 12), mark.At(Pivot.Right, 14));
}
