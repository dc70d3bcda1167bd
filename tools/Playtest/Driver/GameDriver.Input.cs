namespace CinderMarch.Playtest.Driver;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;

// The player's hands. Points are screen pixels from the lower left corner.
public partial class GameDriver
{
    const int DragFrames = 12;

    // A control may still be sliding in, or be behind a fade, when the player reaches for it.
    const float ReachPatience = 5;

    // The middle first, then places that something lying over a part of the control may have left free.
    static readonly Vector2[] _aims = [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    public static Vector2 ScreenCenter => new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>
    /// A point at which a press lands on the control, in it, or on the button that it is a part of; null if there is none.
    /// </summary>
    public static Vector2? Reach(Component control)
    {
        if (!control.IsAlive() || !control.Object.ActiveInHierarchy)
            return null;

        var area = control.Object.GetInChildren<UiHitArea>(includeInactive: false);
        var widget = (area ?? control).Object.Get<UiWidget>();
        area ??= control.Object.GetInParent<UiHitArea>();
        if (area == null || widget == null)
            return null;

        var bounds = widget.WorldBounds;
        foreach (var aim in _aims)
        {
            var point = UiRoot.WorldToScreen(bounds.Min + bounds.Size * aim);
            if (new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) && UiPointer.AreaAt(point) == area)
                return point;
        }

        return null;
    }

    /// <summary>Brings the pointer onto a control, and fails if it stays hidden or covered.</summary>
    public Vector2 Hover(Component control)
    {
        if (!TryPlayUntil(() => Reach(control) != null, ReachPatience))
            throw Failure($"cannot reach {PathOf(control.Transform)}");

        var point = Reach(control)!.Value;
        Input.PostMove(point);
        return point;
    }

    public void Press(Component control) => Press(Hover(control));

    public void Press(Vector2 point)
    {
        Input.PostPress(point);
        Step();
    }

    public void Release()
    {
        Input.PostRelease(Input.PointerPosition);
        Step();
    }

    public void Click(Component control) => Click(Hover(control));

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Clicks the button that shows the text of this key.</summary>
    public void ClickText(string key) =>
        Click(Find<UiLabel>(label => label.Text == STRING.Get(key) && Reach(label) != null, key));

    /// <summary>Clicks the button that shows this sprite, such as <c>icon_close</c>.</summary>
    public void ClickSprite(string name) =>
        Click(Find<UiSprite>(sprite => sprite.SpriteName == name && Reach(sprite) != null, name));

    public void Hold(Component control, float seconds)
    {
        Press(control);
        Play(seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Input.PostMove(Vector2.Lerp(from, to, (float)frame / DragFrames));
            Step();
        }

        Release();
    }

    /// <summary>Turns the wheel over a widget; positive is away from the player.</summary>
    public void Wheel(UiWidget over, float notches)
    {
        Input.PostMove(over.ScreenCenter);
        Input.PostWheel(notches);
        Step();
    }

    public void PressKey(Key key)
    {
        Input.PostKey(key);
        Step();
    }

    public void PressBack() => PressKey(Key.Back);

    public void Type(string text)
    {
        if (!Platform.IsTakingText)
            throw Failure("no field is taking text");

        Input.PostText(text);
        Step();
    }

    /// <summary>Leaves the window for another and comes back.</summary>
    public void SwitchAway()
    {
        Runtime.SetBackground(true);
        Runtime.SetBackground(false);
        Step();
    }

    static string PathOf(Transform node) => node.Parent == null ? node.Object.Name : $"{PathOf(node.Parent)}/{node.Object.Name}";
}
