/*
 * Builds a helmet button as a blue frame that holds the portrait, an ember frame and a selection
 * mark, the last two hidden at first. The frame carries both the item and a toggle, which the item
 * later looks up on its own object. A press goes to Click, while the toggle is given the two
 * hidden marks to switch.
 */
namespace CinderMarch.Scripts.UI.Items;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.UI;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class UIItemMainCharHead
{
    /// <summary>The square that each helmet takes in the grid, its gap included.</summary>
    internal const int Cell = 110;
    const int HelmetGroup = 42;

    /// <summary>Where the head lies on a portrait.</summary>
    static readonly Rect _headOfPortrait = new(0.25f, 0.12f, 0.6f, 0.6f);

    internal static UIItemMainCharHead Helmet()
    {
        // The 8 left over are the gap: a cell of 110 gives a frame of 102, a picture of 90 and a
        // mark of 114.
        const int Size = Cell - 8;
        var frame = Theme.Icon("frame_blue", Size);
        var item = frame.With<UIItemMainCharHead>();
        var chosen = Theme.Icon("frame_ember", Size).Hidden();
        var marks = Theme.Icon("frame_select", Size + 12).Hidden();
        item.Tex = Picture(null).Size(Size - 12, Size - 12).Do(picture => picture.Uv = _headOfPortrait);
        frame.Add(chosen, item.Tex, marks).Button(item.Click).Sounding().Quiet().ShowsDisabled = false;

        var toggle = frame.With<UIButtonToggle>();
        toggle.group = HelmetGroup;
        toggle.activate.AddRange([chosen.Object, marks.Object]);
        return item;
    }
}
