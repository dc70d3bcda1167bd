namespace CinderMarch.Desktop.Host;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Platform;
using SDL;
using static SDL.SDL3;

/// <summary>Hands the mouse and the keyboard to the engine: the left button is the touch, and Esc is the back key.</summary>
static class InputEvents
{
    // Far from every control, so that none stays lit when the pointer has left the window.
    static readonly Vector2 _nowhere = new(-10000);

    // SDL drops a press while it believes the button is still down, and that belief outlives a release made in another
    // window. The first click after coming back then arrives as a bare release, which is taken as the whole click.
    static bool _leftDown;
    static bool _pressWillBeLost;

    /// <summary>The window has focus again; a button let go elsewhere must not cost the player the next click.</summary>
    public static unsafe void OnRefocus() =>
        _pressWillBeLost = _leftDown && (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) == 0;

    /// <summary>Hands an event to the game; in the background only the button is followed, and the game hears nothing.</summary>
    public static unsafe void Post(in SDL_Event sdl, IInputWindow window)
    {
        if (sdl.Type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            && sdl.button.Button == SDLButton.SDL_BUTTON_LEFT)
            _leftDown = sdl.button.down;
        if (App.InBackground)
            return;

        switch (sdl.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PostMove(window.ToScreen(sdl.motion.x, sdl.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.PointerHeld:
                Input.PostMove(_nowhere);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when sdl.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _pressWillBeLost = false;
                Input.PostPress(window.ToScreen(sdl.button.x, sdl.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when sdl.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var point = window.ToScreen(sdl.button.x, sdl.button.y);
                if (_pressWillBeLost)
                    Input.PostPress(point);
                _pressWillBeLost = false;
                Input.PostRelease(point);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(sdl.wheel.y - sdl.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when TogglesFullscreen(sdl.key):
                window.Fullscreen = !window.Fullscreen;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(sdl.key) is { } key:
                Input.PostKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when sdl.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK:
                // The back key counts when it is let go, so holding it closes one window and no more.
                Input.PostKey(Key.Back);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.PostText(Marshal.PtrToStringUTF8((nint)sdl.text.text) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.PostComposition(Marshal.PtrToStringUTF8((nint)sdl.edit.text) ?? "");
                break;
        }
    }

    // F11 and Alt+Enter, as on every desktop game. Alt+Enter never also reaches a text field as Enter.
    static bool TogglesFullscreen(in SDL_KeyboardEvent press) => !press.repeat && (press.key == SDL_Keycode.SDLK_F11
        || (press.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    // Only the editing keys repeat.
    static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };
}
