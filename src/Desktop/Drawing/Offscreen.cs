using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace CinderMarch.Desktop;

/// <summary>
/// Draws the running scene exactly as the window would, without a display, at the size of <see cref="Screen"/>.
/// </summary>
public sealed unsafe class Offscreen : IDisposable
{
    const int PngCompression = 3;

    readonly SDL_Window* window;
    readonly SDL_Renderer* renderer;
    readonly DrawListPainter painter;
    DeviceTexture? target;

    public Offscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SdlException.Check(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "draw off screen");
        window = SdlException.Check(SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN), "draw off screen");
        renderer = SdlException.Check(SDL_CreateRenderer(window, (byte*)null), "draw off screen");
        painter = new DrawListPainter(renderer);
    }

    /// <summary>The game's part of a frame: what the cameras see, and the textures it needs on the device.</summary>
    public void Gather() => painter.Gather();

    /// <summary>The device's part: draws what <see cref="Gather"/> collected, and waits until it is drawn.</summary>
    public void Render()
    {
        if (target == null || target.Width != Screen.Width || target.Height != Screen.Height)
        {
            target?.Dispose();
            target = new DeviceTexture(renderer, Screen.Width, Screen.Height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
        }

        SDL_SetRenderTarget(renderer, target.Handle);
        painter.Render();

        // Reading a pixel back waits until the device has drawn the rest.
        var corner = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SdlException.Check(SDL_RenderReadPixels(renderer, &corner), "finish drawing"));
    }

    /// <summary>Draws one frame and reads it back, top row first.</summary>
    public Color32[] Capture()
    {
        Gather();
        Render();
        SDL_Surface* drawn = SdlException.Check(SDL_RenderReadPixels(renderer, null), "read the picture back");
        var pixels = new Color32[drawn->w * drawn->h];
        fixed (Color32* first = pixels)
        {
            SDL_ConvertPixels(drawn->w, drawn->h, drawn->format, drawn->pixels, drawn->pitch,
                DeviceTexture.Format, (nint)first, drawn->w * sizeof(Color32));
        }

        SDL_DestroySurface(drawn);
        return pixels;
    }

    public void SavePng(string path)
    {
        var format = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using SKImage image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(Capture().AsSpan()));
        using SKPixmap pixels = image.PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, PngCompression))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        painter.ReleaseTextures();
        target?.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
