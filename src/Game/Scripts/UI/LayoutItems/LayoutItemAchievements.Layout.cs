/*
 * Builds the row of one achievement and ties its widgets to the fields that the other half of the
 * class fills. From the left come the emblem in its frame, the title and description, the reward,
 * and a box for the state. The button in that box calls OnReward.
 */
namespace CinderMarch.Scripts.UI.LayoutItems;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Camp;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class LayoutItemAchievements
{
    internal const int RowWidth = ScreenWidth - 42;
    internal const int RowHeight = 80;
    /// <summary>
    /// The reward's icon and count add this to their offsets, so they keep clear of the state box
    /// when its width changes.
    /// </summary>
    const int StateWidth = 210;

    /// <summary>
    /// Texts and icons start empty, as a pooled row has no achievement until Init gives it one.
    /// </summary>
    [PoolItem(nameof(LayoutItemAchievements))]
    static void Achievement(SceneObject root)
    {
        var row = root.ListRow<LayoutItemAchievements>(RowWidth, RowHeight);
        // Both frames lie in the same place, and UpdateContents shows the lit one until the
        // achievement is done, then the unlit one.
        var (lit, unlit) = (Icon("frame_blue", 68), Icon("frame_empty", 68));
        (row.Actives, row.Deactives) = ([lit], [unlit]);
        row.Add(
            Strip(RowWidth, RowHeight),
            Stack(lit, unlit, row.Emblem = Slot(56, 56)).At(Pivot.Left, 8),
            row.Dot = Icon("white", 9).Rotated(45).At(-RowWidth / 2 + 96, 16),
            row.Name = Text(null, Sized(Value, 21), 580, 30).Aligned(Align.Start).At(Pivot.TopLeft, 112, 9),
            row.Desc = Text(null, Sized(Body, 16) with { Color = Color.White }, 604, 28).Aligned(Align.Start)
                .At(Pivot.BottomLeft, 88, 10),
            row.RewardIcon = Slot(42, 42).At(Pivot.Right, StateWidth + 126),
            row.RewardCount = Text(null, Sized(Value, 22), 92, 32).Aligned(Align.Start).At(Pivot.Right, StateWidth + 30),
            Box(StateWidth, RowHeight).At(Pivot.Right, 14).Add(
                row.Progress = Bar(StateWidth, 28, BarColor.Blue, out row.ProgressFill)
                    .Add(row.ProgressText = Text(null, Sized(Value, 16), StateWidth - 12, 26)),
                row.Done = Status("text_achievements_collected", "icon_check", Muted, StateWidth),
                row.BtnReward = Button("text_forge_collect", row.OnReward, Tone.Ember, StateWidth, 60).Quiet()));
    }
}
