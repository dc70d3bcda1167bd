/*
 * Builds the training window: the trainee's card on the left, the gem list in three columns on the
 * right, and the hint and sort buttons below the list. The widgets that change are stored in the
 * window's fields here, and OnShow and UpdateBtnLevel fill them later.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.UI.LayoutItems;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIWindowArmyLevelup
{
    const int GemListWidth = 824;
    /// <summary>
    /// The trainee's card takes what the gem list leaves of the screen's width, less a gap of 12.
    /// </summary>
    const int TraineeWidth = ScreenWidth - GemListWidth - 12;

    [Prefab("UI/Windows/UIWindowArmyLevelup")]
    static void Training(SceneObject root)
    {
        var window = root.Window<UIWindowArmyLevelup>(WindowDepth.Popup, popup: true);
        // The list stops 60 short of the full height, which leaves room for the sort buttons, 52
        // high, at the foot.
        window.Add(Theme.Screen("text_army_levelup", window.Close,
            Trainee(window).At(Pivot.TopLeft),
            List(Axis.Vertical, GemListWidth, ScreenHeight - 60,
                    Grid(LayoutItemArmyLevelup.GemWidth + 4, LayoutItemArmyLevelup.GemHeight + 4, 3)).At(Pivot.TopRight)
                .Add(window.NoList = EmptyNote("icon_gems", "text_army_levelup_none")),
            Text("text_army_levelup_hint", Sized(Small, 15), 270, 50).Aligned(Align.Start)
                .At(Pivot.BottomLeft, TraineeWidth + 20),
            Row(6,
                SortButton("text_sort_grade", window.OnSortGrade, window.SortGrade = Icon("icon_arrow_up", 22)),
                SortButton("text_sort_type", window.OnSortType, window.SortType = Icon("icon_arrow_up", 22)),
                SortButton("text_sort_checked", window.OnSortChecked, Icon("icon_check", 22))).At(Pivot.BottomRight)));
    }

    static UiSprite Trainee(UIWindowArmyLevelup window)
    {
        const int Width = TraineeWidth - 28;
        // The bar's own green fill is the forecast, and the gold ExpFill added below covers it up
        // to the experience already gained. With 30 of 100 gained and gems worth 50, gold fills
        // 0.3 and green 0.8, so green shows only between the two.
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
    /// The caller makes the mark, so that the window can keep the two arrows that UpdateSortText
    /// flips; the tick has no direction and is not kept.
    /// </summary>
    static UiButton SortButton(string key, Action onClick, UiSprite mark) =>
        Button(Tone.Iron, 172, 52, onClick, Text(key, Sized(Name, 17), 120, 40).At(Pivot.Left, 12), mark.At(Pivot.Right, 14));
}
