/*
 * Checks how presses, drags, the wheel and typing reach widgets. Buttons made by Listening write
 * what happens to them into _heard, so a test compares the exact order of events. Input is posted
 * and takes effect only when a frame runs, which the Press, Release and Click helpers do
 * themselves.
 */
namespace CinderMarch.Engine.Tests.Ui;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using static CinderMarch.Engine.Ui.Layout;

public sealed class PointerTests : UiRun
{
    readonly List<string> _heard = [];

    [Fact]
    public void Only_the_topmost_visible_button_is_clicked_and_only_when_released_over_it()
    {
        UiButton below = Listening("below"), above = Listening("above");
        // Both buttons lie in the same place. The panel's depth puts its button on top although
        // the other one is added later.
        Root.Add(Panel(above).Do(panel => panel.Depth = 1), below);
        Frames(1);

        Click(above);
        Press(PlaceOf(above));
        Release(Vector2.Zero);
        above.Enabled = false;
        // A disabled button still covers the one below, so this click is heard by neither. Only
        // once it is faded out does the click reach the lower button.
        Click(above);
        above.Faded(0);
        Click(above);

        Assert.Equal(["above down", "above up", "above", "above down", "above up", "below down", "below up", "below"], _heard);
    }

    [Fact]
    public void A_hold_ends_when_its_button_is_disabled()
    {
        var button = Listening("hold");
        Root.Add(button);
        Press(PlaceOf(button));
        button.Enabled = false;
        Frames(1);
        Assert.Equal(["hold down", "hold up"], _heard);

        button.Enabled = true;
        Release(PlaceOf(button));
        // Enabling the button again does not revive the hold, so the late release adds nothing.
        Assert.Equal(2, _heard.Count);
    }

    [Fact]
    public void Dragging_a_row_scrolls_the_list_instead_of_clicking_and_the_list_springs_back_to_its_end()
    {
        var rows = Enumerable.Range(0, 5).Select(i => Listening($"row {i}")).ToArray();
        var view = Scroll(Axis.Vertical, 100, 200, Column(0, rows)).Object.GetInChildren<UiScrollView>()!;
        Root.Add(view.Parent);
        Frames(1);

        // Five rows of 100 need 500 units and the view shows 200, so the fourth row is outside it
        // and cannot be clicked.
        Click(rows[3]);
        Assert.Empty(_heard);

        var start = PlaceOf(rows[1]);
        Press(start);
        for (int i = 1; i <= 10; i++)
        {
            Input.PostMove(start + new Vector2(0, 40 * i));
            Frames(1);
        }
        Release(start + new Vector2(0, 400));
        Frames(60);

        Assert.Equal(["row 1 down", "row 1 up"], _heard);
        // The list can scroll by 300 and was dragged by 400. After springing back, the last row
        // rests on the bottom of the view, which spans 260 to 460, so its centre is at 310.
        Assert.Equal(new Vector2(640, 310), PlaceOf(rows[4]));

        Input.PostMove(PlaceOf(rows[4]));
        Input.PostWheel(10);
        Frames(60);
        Assert.Equal(0, view.Progress);
    }

    [Fact]
    public void A_text_field_takes_composed_text_at_the_caret_up_to_its_limit()
    {
        var field = TextField(Label(null, TextStyle.Default).Size(200, 40), maxLength: 4);
        Root.Add(field);
        Click(field);

        Input.PostText("a😀[");
        Input.PostKey(Key.Left);
        Input.PostKey(Key.Backspace);
        Frames(3);
        Input.PostComposition("하");
        Frames(1);
        // Backspace removes the emoji whole, though it is two chars long. Text still being
        // composed shows in the label at the caret but is not yet part of the value.
        Assert.Equal(("a[", "a하["), (field.Value, field.Label.Text));

        Input.PostText("한글이");
        Frames(1);
        // Two characters were left under the limit of four, so the third one typed is dropped.
        Assert.Equal("a한글[", field.Value);

        Press(Vector2.Zero);
        Assert.False(field.IsFocused);
    }

    /// <summary>
    /// A click is recorded as down, up and then the bare name; a bare name is missing when the
    /// press did not count as a click.
    /// </summary>
    UiButton Listening(string name) => Box(100, 100).Button(() => _heard.Add(name)).Do(button =>
    {
        button.Pressed += () => _heard.Add($"{name} down");
        button.Released += () => _heard.Add($"{name} up");
    });
}
