/*
 * Builds the pooled row of the story timeline, whose icon and name stay blank until Set fills
 * them.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.UI.Windows.Camp;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIItemGameInfoTimeline
{
    /// <summary>
    /// Derived from the window's body width, so the rows follow when that changes.
    /// </summary>
    internal const int EntryWidth = UIWindowGameInfo.BodyWidth - 42;
    internal const int EntryHeight = 68;

    [PoolItem(nameof(UIItemGameInfoTimeline))]
    static void Entry(SceneObject root)
    {
        const int Height = EntryHeight;
        root.Widget(EntryWidth, Height);
        var entry = root.Add<UIItemGameInfoTimeline>();
        // The whole strip is the button and leads to OnClickItem; the play icon at the right has
        // no handler of its own.
        entry.Add(Strip(EntryWidth, Height).Add(
                Icon("frame_ember", 58).At(Pivot.Left, 6).Add(entry.Icon = Slot(46, 46)),
                entry.Name = Text(null, Sized(Theme.Name, 21), EntryWidth - 150, 40).Aligned(Align.Start).At(Pivot.Left, 78),
                Icon("round_blue", 46).At(Pivot.Right, 12).Add(Icon("icon_play", 22).At(2, 2)))
            .Button(entry.OnClickItem).Sounding());
    }
}
