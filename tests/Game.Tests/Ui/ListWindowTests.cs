/*
 * Drives a scrolling list of numbers that shows long data on a small set of recycled rows. The
 * constructor registers a row and a window by name and then opens the window, Fill gives it data
 * and lays it out, and InView tells which items are in sight, from the top down.
 */
namespace CinderMarch.Tests.Ui;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.UI.LayoutItem;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;

public sealed class ListWindowTests : IDisposable
{
    const int RowHeight = 50;
    const int RowsInView = 7;

    readonly TestGame _game = TestGame.InCamp();
    readonly NumberList _list;

    public ListWindowTests()
    {
        // Both names must be registered before CreateWindow asks for the list.
        Assets.RegisterPoolItem(nameof(NumberRow), root => root.Add<NumberRow>().CheckerWidget = root.Widget(200, RowHeight));
        Assets.RegisterPrefab("List", root => root.Window<NumberList>(WindowDepth.Popup).Do(window => window.Add(
            Scroll(Axis.Vertical, 200, RowsInView * RowHeight, Grid(200, RowHeight)),
            window.ScrollBar = ScrollBar(Box(16, 350).At(120, 0), Box(16, 16)),
            window.NoList = Box())));
        _list = UIWindowManager.Inst.CreateWindow("List")!.Get<NumberList>()!;
        _list.Show();
    }

    /// <summary>
    /// Sorted by height, because recycled rows need not stand in the order of their items.
    /// </summary>
    int[] InView => [.. _list.LayoutItemList
        .Where(row => row.VerifyVisibility).OrderByDescending(row => row.Trans.Position.Y).Select(row => row.Index)];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Of 100 items the last full view starts at 100 - 7 = 93 and the last twenty rows at 80, so a
    /// start of 95 is held back to those. A list that fits opens at 0, and an empty one shows
    /// NoList.
    /// </summary>
    [Theory]
    [InlineData(100, -3, 20, 0, 0)]
    [InlineData(100, 40, 20, 40, 40)]
    [InlineData(100, 95, 20, 80, 93)]
    [InlineData(RowsInView, 0, RowsInView, 0, 0)]
    [InlineData(3, 2, 3, 0, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    public void A_list_opens_at_the_item_asked_for(int count, int start, int rows, int firstRow, int top)
    {
        Fill(count, start);
        _game.Play(1);
        Assert.Equal((rows, firstRow, top), (_list.LayoutItemList.Count, _list.DataStartIndex, _list.CurViewTopDataIndex));
        Assert.Equal(count == 0, Util.IsActive(_list.NoList));
        Assert.InRange(_list.ScrollBar!.Value, 0, 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void A_thousand_items_scroll_to_their_end_and_back_on_twenty_rows(int notches)
    {
        Fill(1000);
        foreach (var (direction, first) in new[] { (-1, 1000 - RowsInView), (1, 0) })
        {
            // Nine notches a turn make 66 turns and 594 notches, close to the 600 of single ones.
            for (int turn = 0; turn < 600 / notches; turn++)
            {
                _game.Wheel(_list.scrollView, direction * notches);
                _game.Step(3);
                // A row recycled late or twice would leave a gap or a repeat in the run.
                Assert.Equal(Enumerable.Range(InView[0], InView.Length), InView);
            }
            _game.Play(2);
            Assert.Equal(Enumerable.Range(first, RowsInView), InView);
        }
        Assert.Equal(20, _list.LayoutItemList.Count);
    }

    [Fact]
    public void The_scroll_bar_jumps_through_a_recycled_list()
    {
        Fill(1000);
        _game.Step();
        _game.Click(_list.ScrollBar!);
        // The top row ranges from 0 to 993, so halfway is about 496.
        Assert.InRange(InView[0], 490, 503);
    }

    [Fact]
    public void Rebuilding_keeps_the_view_in_place_and_a_short_list_can_be_centred()
    {
        Fill(30, forceMax: true);
        // Four rows and 20 units, so that a rebuild that snapped to a row would show.
        _list.AddOffset(4 * RowHeight + 20);
        _list.UpdateList(forceMax: true, autoSortPos: true);
        Assert.Equal(4 * RowHeight + 20, _list.scrollView.Offset);

        // Three rows fill 150 of the 350 units; once centred, the middle one lies at the screen's
        // centre.
        _list.DataList.RemoveRange(3, 27);
        _list.UpdateList(forceMax: true, autoSortPos: true);
        _game.Play(1);
        Assert.Equal(GameDriver.ScreenCenter, Vector2.Round(_list.GetLayoutItem(1)!.Widget.ScreenCenter));
    }

    void Fill(int count, int start = 0, bool forceMax = false)
    {
        // Items are appended, so a second call would lengthen the list instead of replacing it.
        _list.DataList.AddRange(Enumerable.Range(0, count));
        _list.InitList(start, forceMax, autoSortPos: false);
    }

    sealed class NumberRow : BaseLayoutItem;

    sealed class NumberList : UIWindowScrollView<int, NumberRow>;
}
