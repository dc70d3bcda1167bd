namespace CinderMarch.Desktop.Host;

using CinderMarch.Desktop.Drawing;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Storage;
using SDL;
using static SDL.SDL3;

/// <summary>The game's window and what draws into it.</summary>
sealed unsafe class GameWindow : IInputWindow, IDisposable
{
    const int UsualWidth = 1280;
    const int UsualHeight = 720;
    const int MinWidth = 640;
    const int MinHeight = 360;
    const float UsualDpi = 96;
    const string FullscreenKey = "fullscreen";

    readonly SDL_Window* _window;
    readonly SDL_Renderer* _renderer;
    readonly DrawListPainter _painter;
    bool _fullscreen;

    public GameWindow(string title)
    {
        // The text field draws the text being composed; the system draws the list of candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        StartVideo();

        var (width, height) = StartingSize();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SdlException.Check(SDL_CreateWindow(title, width, height, flags), "open its window");
        SDL_SetWindowMinimumSize(_window, MinWidth, MinHeight);
        _renderer = SdlException.Check(SDL_CreateRenderer(_window, (byte*)null), "draw into its window");
        SDL_SetRenderVSync(_renderer, 1);
        _painter = new DrawListPainter(_renderer);
    }

    public string Description => $"{SDL_GetRendererName(_renderer)} on {SDL_GetCurrentVideoDriver()}";

    // Pointer positions are in the system's points, which on a dense screen are several pixels each.
    float PixelsPerPoint => SDL_GetWindowPixelDensity(_window);

    public void Show() => SDL_ShowWindow(_window);

    /// <summary>Fills the screen, or goes back to a window; the choice is kept for the next start.</summary>
    /// <remarks>What was asked for: a window manager may take a moment to grant it.</remarks>
    public bool Fullscreen
    {
        get => _fullscreen;
        set
        {
            SDL_SetWindowFullscreen(_window, value);
            FollowFullscreen(value);
        }
    }

    /// <summary>Takes note of full screen as it now is, whoever changed it, and keeps it for the next start.</summary>
    public void FollowFullscreen(bool isFullscreen)
    {
        string kept = isFullscreen ? "1" : "0";
        _fullscreen = isFullscreen;
        if (Prefs.Get(FullscreenKey) == kept)
            return;
        Prefs.Set(FullscreenKey, kept);
        Prefs.Flush();
    }

    /// <summary>
    /// Grows a window back to the smallest size that the screens are laid out for. Most window managers hold a window to
    /// that themselves; some, and a bare display, let it shrink until words break apart.
    /// </summary>
    public void KeepMinimumSize()
    {
        if (_fullscreen)
            return;
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        if (width < MinWidth || height < MinHeight)
            SDL_SetWindowSize(_window, Math.Max(width, MinWidth), Math.Max(height, MinHeight));
    }

    /// <summary>Puts the window as the player last left it.</summary>
    public void RestoreFullscreen() => Fullscreen = Prefs.Get(FullscreenKey) == "1";

    public void SetIcon(Texture? icon)
    {
        if (icon == null)
            return;

        fixed (Color32* pixels = Array.ConvertAll(icon.GetPixels(), Straight))
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, DeviceTexture.Format, (nint)pixels,
                icon.Width * sizeof(Color32));
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }

        icon.Destroy();
    }

    /// <summary>Tells the engine the window's size in true pixels; true when that has changed.</summary>
    public bool UpdateScreen()
    {
        int width, height;
        SDL_GetRenderOutputSize(_renderer, &width, &height);
        bool changed = width != Screen.Width || height != Screen.Height;
        Screen.Resize(width, height);
        Screen.Dpi = UsualDpi * SDL_GetWindowDisplayScale(_window);
        return changed;
    }

    /// <summary>From the system's points, counted from the upper left, to the engine's pixels from the lower left.</summary>
    public Vector2 ToScreen(float x, float y) => new(x * PixelsPerPoint, Screen.Height - y * PixelsPerPoint);

    public void StartTextInput(Rect field)
    {
        Vector2 corner = new Vector2(field.X, Screen.Height - field.YMax) / PixelsPerPoint;
        Vector2 size = field.Size / PixelsPerPoint;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(_window, &area, 0);
        SDL_StartTextInput(_window);
    }

    public void StopTextInput() => SDL_StopTextInput(_window);

    /// <summary>Shows the next frame, unless it would look as the window does now and nothing has covered it.</summary>
    public void Draw(bool mustShow)
    {
        if (!_painter.Gather() && !mustShow)
            return;

        _painter.Render();
        SDL_RenderPresent(_renderer);
    }

    /// <summary>The graphics device has lost its textures.</summary>
    public void ForgetTextures() => _painter.ReleaseTextures();

    public void Dispose()
    {
        _painter.Dispose();
        SDL_DestroyRenderer(_renderer);
        SDL_DestroyWindow(_window);
    }

    static void StartVideo()
    {
        if (OperatingSystem.IsLinux())
        {
            // Left to itself SDL falls back to drawing for nobody, and Wayland, tried where it is absent, prints complaints.
            var drivers = SDL_getenv("WAYLAND_DISPLAY") == null ? "x11"u8 : "wayland,x11"u8;
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);

            // Through XInput2, a quick click arrives twice under window managers that grab and replay it, such as Openbox.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        }

        SdlException.Check(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "find a display");
    }

    static (int Width, int Height) StartingSize()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min((float)room.w / UsualWidth, (float)room.h / UsualHeight));
        return ((int)(UsualWidth * scale), (int)(UsualHeight * scale));
    }

    static Color32 Straight(Color32 pixel) => pixel.A == 0
        ? pixel
        : new Color32((byte)(pixel.R * 255 / pixel.A), (byte)(pixel.G * 255 / pixel.A), (byte)(pixel.B * 255 / pixel.A), pixel.A);
}
