namespace CinderMarch.Desktop.Drawing;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using SDL;
using static SDL.SDL3;

/// <summary>A texture on the graphics device: the copy of an engine texture, or something to draw into.</summary>
sealed unsafe class DeviceTexture : IDisposable
{
    /// <summary>Red, green, blue and alpha bytes in memory, as in <see cref="Color32"/>.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public DeviceTexture(SDL_Renderer* renderer, int width, int height, SDL_TextureAccess access)
    {
        Handle =
            SdlException.Check(SDL_CreateTexture(renderer, Format, access, width, height), $"make a {width} by {height} texture");
        (Width, Height) = (width, height);
    }

    public SDL_Texture* Handle { get; private set; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The up-to-date copy of <paramref name="texture"/>, which is made when it is first asked for.</summary>
    public static DeviceTexture Of(Texture texture, SDL_Renderer* renderer)
    {
        RectInt changed = texture.TakeChanges();
        if (texture.DeviceCopy is not DeviceTexture copy)
        {
            copy = new DeviceTexture(renderer, texture.Width, texture.Height, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC);
            texture.DeviceCopy = copy;
            changed = new RectInt(0, 0, texture.Width, texture.Height);
        }

        if (!changed.IsEmpty)
            copy.Upload(texture, changed);
        return copy;
    }

    public void Dispose()
    {
        if (Handle != null)
            SDL_DestroyTexture(Handle);
        Handle = null;
    }

    void Upload(Texture texture, RectInt area) => texture.LendPixels(pixels =>
    {
        var block = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        fixed (Color32* first = &pixels[area.Y * Width + area.X])
            SDL_UpdateTexture(Handle, &block, (nint)first, Width * sizeof(Color32));
    });
}
