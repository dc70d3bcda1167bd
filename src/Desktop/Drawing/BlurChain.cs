namespace CinderMarch.Desktop.Drawing;

using SDL;
using static SDL.SDL3;

/// <summary>Blurs a picture without a shader, by halving it a few times and doubling it back with smooth filtering.</summary>
sealed unsafe class BlurChain : IDisposable
{
    // The picture is halved until it is about this many pixels high, so the blur looks the same in a window of any size.
    const int SmallestHeight = 90;

    readonly SDL_Renderer* renderer;
    readonly List<DeviceTexture> levels = [];

    public BlurChain(SDL_Renderer* renderer, int width, int height)
    {
        this.renderer = renderer;
        int halvings = Math.Max(1, (int)MathF.Round(MathF.Log2((float)height / SmallestHeight)));
        for (int i = 0; i <= halvings; i++)
        {
            var level = new DeviceTexture(renderer, Math.Max(1, width >> i), Math.Max(1, height >> i),
                SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
            SDL_SetTextureBlendMode(level.Handle, SDL_BlendMode.SDL_BLENDMODE_NONE);
            levels.Add(level);
        }
    }

    /// <summary>What the sharp picture is drawn into.</summary>
    public DeviceTexture Source => levels[0];

    /// <summary>
    /// Covers <paramref name="target"/> (null for the window) with the blurred picture and leaves it the render target.
    /// </summary>
    public void Resolve(SDL_Texture* target)
    {
        for (int i = 1; i < levels.Count; i++)
            Stretch(levels[i - 1], levels[i].Handle);
        for (int i = levels.Count - 1; i > 1; i--)
            Stretch(levels[i], levels[i - 1].Handle);
        Stretch(levels[1], target);
    }

    public void Dispose() => levels.ForEach(level => level.Dispose());

    void Stretch(DeviceTexture from, SDL_Texture* to)
    {
        SDL_SetRenderTarget(renderer, to);
        SDL_SetRenderClipRect(renderer, null);
        SDL_RenderTexture(renderer, from.Handle, null, null);
    }
}
