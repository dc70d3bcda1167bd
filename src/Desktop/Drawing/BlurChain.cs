namespace CinderMarch.Desktop.Drawing;

using SDL;
using static SDL.SDL3;

/// <summary>Blurs a picture without a shader, by halving it a few times and doubling it back with smooth filtering.</summary>
sealed unsafe class BlurChain : IDisposable
{
    // The picture is halved until it is about this many pixels high, so the blur looks the same in a window of any size.
    const int SmallestHeight = 90;

    readonly SDL_Renderer* _renderer;
    readonly List<DeviceTexture> _levels = [];

    public BlurChain(SDL_Renderer* renderer, int width, int height)
    {
        this._renderer = renderer;
        int halvings = Math.Max(1, (int)MathF.Round(MathF.Log2((float)height / SmallestHeight)));
        for (int i = 0; i <= halvings; i++)
        {
            var level = new DeviceTexture(renderer, Math.Max(1, width >> i), Math.Max(1, height >> i),
                SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
            SDL_SetTextureBlendMode(level.Handle, SDL_BlendMode.SDL_BLENDMODE_NONE);
            _levels.Add(level);
        }
    }

    /// <summary>What the sharp picture is drawn into.</summary>
    public DeviceTexture Source => _levels[0];

    /// <summary>
    /// Covers <paramref name="target"/> (null for the window) with the blurred picture and leaves it the render target.
    /// </summary>
    public void Resolve(SDL_Texture* target)
    {
        for (int i = 1; i < _levels.Count; i++)
            Stretch(_levels[i - 1], _levels[i].Handle);
        for (int i = _levels.Count - 1; i > 1; i--)
            Stretch(_levels[i], _levels[i - 1].Handle);
        Stretch(_levels[1], target);
    }

    public void Dispose() => _levels.ForEach(level => level.Dispose());

    void Stretch(DeviceTexture from, SDL_Texture* to)
    {
        SDL_SetRenderTarget(_renderer, to);
        SDL_SetRenderClipRect(_renderer, null);
        SDL_RenderTexture(_renderer, from.Handle, null, null);
    }
}
