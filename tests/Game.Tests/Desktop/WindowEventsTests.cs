/*
 * Feeds hand-built SDL events to WindowEvents and checks what the game makes of them, without
 * opening a window. The helpers at the end build the events, turning engine points into window
 * coordinates through PlainWindow, and the game is stepped after each event so that its effect can
 * be seen. One test plays a focus change in the middle of a battle, the other a table of key
 * presses.
 */
namespace CinderMarch.Tests.Desktop;

using CinderMarch.Desktop.Host;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.Scripts;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.UI.Windows;
using SDL;
using static CinderMarch.Playtest.Driver.GameDriver;
using static CinderMarch.Tests.Flow.Battles;

/// <summary>The window's _events as the desktop host takes them, in the order that the system sends them.</summary>
public sealed class WindowEventsTests
{
    readonly WindowEvents _events = new(new PlainWindow(), audio: null);

    // The system still believes the button down when the window comes back, so it drops the next press: the click on
    // Resume arrives as a bare release.
    [Fact]
    public void The_first_click_after_a_button_was_let_go_in_another_window_resumes_the_battle()
    {
        using var game = InLine();
        var defend = Reach(ControlPanel.ItemCtrlDefence)!.Value;
        Take(game, Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, defend));
        Assert.True(ObjectManager.Inst.MainChar!.IsDefence);

        // Focus goes while the button is still down, and no release is ever sent for that press.
        Take(game, Window(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST));
        game.Play(1);
        Take(game, Window(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED));
        var pause = game.WaitFor<UIWindowPause>();
        var resume = Reach(game.Find<UiLabel>(label => label.Text == STRING.Get("text_pause_resume"), "Resume"))!.Value;

        // The pointer is moved onto Resume first, so that the lone release lands there.
        Take(game, Motion(resume));
        Take(game, Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, resume));
        game.Play(0.5f);
        Assert.False(pause.IsShow());
        Assert.False(GameCtrl.IsPause);
    }

    // Held down, a key repeats; full screen must not flicker on and off while F11 is held.
    [Fact]
    public void F11_and_Alt_Enter_switch_full_screen_and_Alt_Enter_is_no_Enter()
    {
        using var game = TestGame.InCamp();
        // This test reads Fullscreen back, so it keeps its own window instead of using the shared
        // events.
        var window = new PlainWindow();
        var events = new WindowEvents(window, audio: null);
        (SDL_Keycode Key, SDL_Keymod Mod, bool Repeat, bool Switches, bool Enter)[] presses =
        [
            (SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NONE, false, true, false),
            (SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NONE, true, false, false),
            (SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT, false, true, false),
            (SDL_Keycode.SDLK_KP_ENTER, SDL_Keymod.SDL_KMOD_RALT, false, true, false),
            (SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT, true, false, false),
            (SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_NONE, false, false, true),
            (SDL_Keycode.SDLK_F10, SDL_Keymod.SDL_KMOD_NONE, false, false, false),
        ];
        // The rows share one window and build on each other: full screen goes on with F11, off
        // with left Alt+Enter, on again with right Alt+Enter and then stays on. No key is ever
        // released, so the F10 row also shows that Enter counts as pressed only in the frame of
        // its press.
        foreach (var (key, mod, repeat, switches, enter) in presses)
        {
            bool before = window.Fullscreen;
            events.Take(new SDL_Event
            {
                key = new SDL_KeyboardEvent { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = key, mod = mod, repeat = repeat, down = true },
            });
            game.Step();
            string press = $"{key} {mod}{(repeat ? " repeated" : "")}";
            // The inequality works as an exclusive or: if full screen was on and the press
            // switches, the expected state is off; if it does not switch, the state stays.
            Assert.True(window.Fullscreen == (before != switches), $"{press}: full screen {window.Fullscreen}");
            Assert.True(Input.KeyPressed(Key.Enter) == enter, $"{press}: Enter {Input.KeyPressed(Key.Enter)}");
        }
    }

    /// <summary>
    /// One frame per event: the game handles each before the next arrives.
    /// </summary>
    void Take(TestGame game, SDL_Event sdl)
    {
        _events.Take(sdl);
        game.Step();
    }

    /// <summary>
    /// SDL_Event is a union whose members all begin with the type, so setting it in the member also
    /// sets it for the event.
    /// </summary>
    static SDL_Event Window(SDL_EventType type) => new() { window = new SDL_WindowEvent { type = type } };

    static SDL_Event Motion(Vector2 point)
    {
        var (x, y) = PlainWindow.ToWindow(point);
        return new() { motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = x, y = y } };
    }

    static SDL_Event Button(SDL_EventType type, Vector2 point)
    {
        // Window coordinates run down from the top, engine points up from the bottom.
        var (x, y) = PlainWindow.ToWindow(point);
        return new()
        {
            button = new SDL_MouseButtonEvent
            {
                type = type,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
                clicks = 1,
                x = x,
                y = y,
            },
        };
    }

    /// <summary>A window of one point a pixel, the size of the screen.</summary>
    sealed class PlainWindow : IInputWindow
    {
        public bool Fullscreen { get; set; }

        /// <summary>
        /// The inverse of ToScreen: on a screen 720 high, a point at y = 100 becomes 620 in the
        /// window and comes back as 100.
        /// </summary>
        public static (float X, float Y) ToWindow(Vector2 point) => (point.X, Screen.Height - point.Y);

        public Vector2 ToScreen(float x, float y) => new(x, Screen.Height - y);
    }
}
