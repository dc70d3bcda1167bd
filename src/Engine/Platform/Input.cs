namespace CinderMarch.Engine.Platform;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;

/// <summary>
/// What the player did in this frame. The host posts events between frames; a frame takes at most one change of the
/// button, so that even the quickest click is seen as a press and then a release.
/// </summary>
public static class Input
{
    enum Kind { Move, Press, Release, Wheel, Key, Text, Composition }

    readonly record struct Posted(Kind Kind, Vector2 Value = default, Key Key = default, string Text = "");

    static readonly Queue<Posted> _queue = new();
    static readonly List<Key> _keys = [];

    /// <summary>In screen pixels from the lower left corner.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }
    public static bool PointerPressed { get; private set; }
    public static bool PointerReleased { get; private set; }

    /// <summary>Notches turned; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>What an input method is still putting together; it stays until the next change.</summary>
    public static string Composition { get; private set; } = "";

    public static IReadOnlyList<Key> PressedKeys => _keys;

    /// <summary>Real seconds since the player last moved or pressed the pointer, turned the wheel or typed.</summary>
    public static float IdleSeconds => Clock.RealNow - _lastEventAt;

    static float _lastEventAt;

    public static bool KeyPressed(Key key) => _keys.Contains(key);

    public static void PostMove(Vector2 position) => _queue.Enqueue(new Posted(Kind.Move, position));

    public static void PostPress(Vector2 position) => _queue.Enqueue(new Posted(Kind.Press, position));

    public static void PostRelease(Vector2 position) => _queue.Enqueue(new Posted(Kind.Release, position));

    public static void PostWheel(float notches) => _queue.Enqueue(new Posted(Kind.Wheel, new Vector2(0, notches)));

    public static void PostKey(Key key) => _queue.Enqueue(new Posted(Kind.Key, Key: key));

    public static void PostText(string text) => _queue.Enqueue(new Posted(Kind.Text, Text: text));

    public static void PostComposition(string text) => _queue.Enqueue(new Posted(Kind.Composition, Text: text));

    internal static void BeginFrame()
    {
        (PointerPressed, PointerReleased, Wheel, TypedText) = (false, false, 0, "");
        _keys.Clear();

        while (!PointerPressed && !PointerReleased && _queue.TryPeek(out Posted next) && !WouldLoseOrder(next))
            Apply(_queue.Dequeue());
    }

    // A frame shows keys and text apart, so "a", Backspace, "b" has to be spread over frames.
    static bool WouldLoseOrder(Posted next) =>
        (next.Kind == Kind.Key && TypedText.Length > 0) || (next.Kind == Kind.Text && _keys.Count > 0);

    static void Apply(Posted posted)
    {
        _lastEventAt = Clock.RealNow;
        switch (posted.Kind)
        {
            case Kind.Move:
                PointerPosition = posted.Value;
                break;
            case Kind.Press:
                (PointerPosition, PointerPressed, PointerHeld) = (posted.Value, !PointerHeld, true);
                break;
            case Kind.Release:
                (PointerPosition, PointerReleased, PointerHeld) = (posted.Value, PointerHeld, false);
                break;
            case Kind.Wheel:
                Wheel += posted.Value.Y;
                break;
            case Kind.Key:
                _keys.Add(posted.Key);
                break;
            case Kind.Text:
                (TypedText, Composition) = (TypedText + posted.Text, "");
                break;
            case Kind.Composition:
                Composition = posted.Text;
                break;
        }
    }

    [ResetsStatics]
    static void ResetStatics()
    {
        _queue.Clear();
        (PointerPosition, PointerHeld, Composition, _lastEventAt) = (default, false, "", 0);
        BeginFrame();
    }
}
