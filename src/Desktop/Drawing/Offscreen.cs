namespace CinderMarch.Desktop.Drawing;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

/// <summary>
/// Draws the running scene exactly as the window would, without a display, at the size of <see cref="Screen"/>.
/// </summary>
public sealed unsafe class Offscreen : IDisposable
{
    const int PngCompression = 3;

    readonly SDL_Window* _window;
    readonly SDL_Renderer* _renderer;
    readonly DrawListPainter _painter;
    DeviceTexture? _target;

    public Offscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SdlException.Check(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "draw off screen");
        _window = SdlException.Check(SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN), "draw off screen");
        _renderer = SdlException.Check(SDL_CreateRenderer(_window, (byte*)null), "draw off screen");
        _painter = new DrawListPainter(_renderer);
    }

    /// <summary>The game's part of a frame: what the cameras see, and the textures it needs on the device.</summary>
    public void Gather() => _painter.Gather();

    /// <summary>The renderer that SDL chose, such as "software".</summary>
    public string RendererName => SDL_GetRendererName(_renderer) ?? "";

    /// <summary>The frame last gathered, as the device is sent it.</summary>
    public DrawList Gathered => _painter.Gathered;

    /// <summary>The device's part: draws what <see cref="Gather"/> collected, and waits until it is drawn.</summary>
    public void Render()
    {
        Submit();
        Finish();
    }

    /// <summary>Sends the device the calls that draw what <see cref="Gather"/> collected, without waiting for it to draw them.</summary>
    public void Submit()
    {
        SetTarget();
        _painter.Render();
    }

    /// <summary>Waits until the device has drawn all that it was sent.</summary>
    public void Finish()
    {
        // Reading a pixel back waits until the device has drawn the rest.
        var corner = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SdlException.Check(SDL_RenderReadPixels(_renderer, &corner), "finish drawing"));
    }

    /// <summary>Draws a frame gathered earlier, as the game does, and waits for it; its textures must still be on the device.</summary>
    public void Replay(DrawList frame)
    {
        SetTarget();
        _painter.Render(frame);
        Finish();
    }

    /// <summary>
    /// Draws the same triangles with the fewest calls that SDL needs, one for each batch and no more state than it asks
    /// for, and waits for them: the floor under what the game's own drawing can cost. Blurring is left out.
    /// </summary>
    public void ReplayBare(DrawList frame)
    {
        SetTarget();
        SDL_SetRenderDrawColorFloat(_renderer, frame.Background.R, frame.Background.G, frame.Background.B, 1);
        SDL_RenderClear(_renderer);
        fixed (Vertex* vertices = frame.Vertices)
        fixed (int* indices = frame.Indices)
        {
            foreach (ref readonly DrawBatch batch in frame.Batches)
            {
                RectInt area = batch.Clip.GetValueOrDefault();
                var clip = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
                SDL_SetRenderClipRect(_renderer, batch.Clip.HasValue ? &clip : null);
                SDL_BlendMode blend = batch.Blend == BlendMode.Additive
                    ? SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED
                    : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
                SDL_Texture* texture = batch.Texture?.DeviceCopy is DeviceTexture copy ? copy.Handle : null;
                if (texture != null)
                    SDL_SetTextureBlendMode(texture, blend);
                else
                    SDL_SetRenderDrawBlendMode(_renderer, blend);
                SDL_RenderGeometry(_renderer, texture, (SDL_Vertex*)(vertices + batch.FirstVertex), batch.VertexCount,
                    indices + batch.FirstIndex, batch.IndexCount);
            }
        }

        SDL_SetRenderClipRect(_renderer, null);
        Finish();
    }

    void SetTarget()
    {
        if (_target == null || _target.Width != Screen.Width || _target.Height != Screen.Height)
        {
            _target?.Dispose();
            _target = new DeviceTexture(_renderer, Screen.Width, Screen.Height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
        }

        SDL_SetRenderTarget(_renderer, _target.Handle);
    }

    /// <summary>Draws one frame and reads it back, top row first.</summary>
    public Color32[] Capture()
    {
        Gather();
        Render();
        SDL_Surface* drawn = SdlException.Check(SDL_RenderReadPixels(_renderer, null), "read the picture back");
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
        _painter.Dispose();
        _target?.Dispose();
        SDL_DestroyRenderer(_renderer);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
