namespace CinderMarch.Desktop.Host;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using SDL;
using static SDL.SDL3;

/// <summary>Runs frames until the game or the player ends it. In the background the game stands still and is silent.</summary>
sealed unsafe class GameLoop(GameWindow window, AudioDevice? audio)
{
    const int BackgroundWakeMilliseconds = 200;

    readonly FramePacer pacer = new();
    volatile bool closing;
    bool unfocused;
    bool minimised;
    bool needsRepaint;

    public void Run()
    {
        // Being told to end by the terminal or the system is quitting, so the game is saved then too.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);

        window.Show();
        while (!closing && !App.QuitRequested)
        {
            if (App.InBackground)
                Rest();
            else
                PlayFrame();
        }

        Runtime.Quit();
    }

    void PlayFrame()
    {
        float delta = pacer.WaitForFrame(App.TargetFrameRate);
        TakeEvents();
        window.UpdateScreen();
        Runtime.Frame(delta);
        window.Draw(needsRepaint);
        needsRepaint = false;
    }

    void Rest()
    {
        SDL_WaitEventTimeout(null, BackgroundWakeMilliseconds);
        TakeEvents();
        pacer.Restart();

        // A frame in which no time passes lets the screens lay themselves out anew.
        if (window.UpdateScreen())
            Runtime.Frame(0);
        if (needsRepaint && !minimised)
            window.Draw(mustShow: true);
        needsRepaint = false;
    }

    void TakeEvents()
    {
        SDL_Event sdl;
        while (SDL_PollEvent(&sdl))
        {
            Take(sdl);
            bool away = unfocused || minimised;
            if (away != App.InBackground)
            {
                audio?.Paused = away;
                Runtime.SetBackground(away);
            }
        }
    }

    void Take(in SDL_Event sdl)
    {
        switch (sdl.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                unfocused = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                minimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                (unfocused, minimised) = (false, false);
                InputEvents.OnRefocus();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                needsRepaint = true;
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                window.ForgetTextures();
                break;
            default:
                InputEvents.Post(sdl, window);
                break;
        }
    }

    void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !closing;
        closing = true;
    }
}
