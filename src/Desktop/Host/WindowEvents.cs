namespace CinderMarch.Desktop.Host;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using SDL;

/// <summary>
/// Takes the events that decide whether the window is in front of the player, and hands the rest to the game as input.
/// Behind another window or minimised, the game stands still and is silent.
/// </summary>
sealed class WindowEvents(IInputWindow window, AudioDevice? audio)
{
    bool _unfocused;

    public bool Minimised { get; private set; }

    public void Take(in SDL_Event sdl)
    {
        switch (sdl.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _unfocused = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Minimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                (_unfocused, Minimised) = (false, false);
                InputEvents.OnRefocus();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Minimised = false;
                break;
            default:
                InputEvents.Post(sdl, window);
                break;
        }

        bool away = _unfocused || Minimised;
        if (away != App.InBackground)
        {
            audio?.Paused = away;
            Runtime.SetBackground(away);
        }
    }
}
