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

    readonly FramePacer _pacer = new();
    volatile bool _closing;
    bool _needsRepaint;

    WindowEvents Events => field ??= new(window, audio);

    public void Run()
    {
        // Being told to end by the terminal or the system is quitting, so the game is saved then too.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);

        window.Show();
        while (!_closing && !App.QuitRequested)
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
        float delta = _pacer.WaitForFrame(App.TargetFrameRate);
        TakeEvents();
        window.UpdateScreen();
        Runtime.Frame(delta);
        window.Draw(_needsRepaint);
        _needsRepaint = false;
    }

    void Rest()
    {
        SDL_WaitEventTimeout(null, BackgroundWakeMilliseconds);
        TakeEvents();
        _pacer.Restart();

        // A frame in which no time passes lets the screens lay themselves out anew.
        if (window.UpdateScreen())
            Runtime.Frame(0);
        if (_needsRepaint && !Events.Minimised)
            window.Draw(mustShow: true);
        _needsRepaint = false;
    }

    void TakeEvents()
    {
        SDL_Event sdl;
        while (SDL_PollEvent(&sdl))
            Take(sdl);
    }

    void Take(in SDL_Event sdl)
    {
        switch (sdl.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _closing = true;
                break;
            // The window manager may leave full screen by itself; the next toggle then starts from what it did.
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.FollowFullscreen(sdl.Type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.KeepMinimumSize();
                _needsRepaint = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _needsRepaint = true;
                break;
            // A lost render target takes the composed still picture with it.
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET or SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET:
                window.ForgetTextures();
                break;
            default:
                Events.Take(sdl);
                break;
        }
    }

    void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !_closing;
        _closing = true;
    }
}
