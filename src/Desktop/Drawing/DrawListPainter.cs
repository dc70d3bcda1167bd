namespace CinderMarch.Desktop.Drawing;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using SDL;
using static SDL.SDL3;

/// <summary>Turns the engine's draw list into SDL calls, one for each batch.</summary>
sealed unsafe class DrawListPainter(SDL_Renderer* renderer) : IDisposable
{
    readonly DrawList _list = new();
    readonly FrameMemory _lastPainted = new();
    readonly StillPicture _still = new();
    BlurChain? _blur;
    DeviceTexture? _stillTarget;
    bool _stillTexturesChanged;

    /// <summary>
    /// Draws what the cameras see onto the current render target, which must have the size of <see cref="Screen"/>.
    /// </summary>
    public void Paint()
    {
        Gather();
        Render();
    }

    /// <summary>
    /// Asks the cameras for the next frame and sends its textures to the device; false when it would look exactly as the last
    /// one painted.
    /// </summary>
    public bool Gather()
    {
        // One a frame, behind the fade that follows loading, rather than at its first use in the middle of a battle.
        if (Texture.TakeDecoded() is { } ready)
            DeviceTexture.Of(ready, renderer);

        Runtime.Draw(_list);
        bool differs = _lastPainted.Differs(_list);
        foreach (ref readonly DrawBatch batch in _list.Batches[.._list.StillBatches])
            _stillTexturesChanged |= batch.Texture is { HasChanges: true } or { DeviceCopy: null };

        // What the game has to send is sent now, so that drawing the frame is the device's work alone.
        foreach (ref readonly DrawBatch batch in _list.Batches)
        {
            if (batch.Texture is { } texture)
                DeviceTexture.Of(texture, renderer);
        }

        return differs;
    }

    /// <summary>Draws what <see cref="Gather"/> collected.</summary>
    public void Render()
    {
        _lastPainted.Remember(_list);
        Render(_list);
    }

    /// <summary>Draws a frame that was gathered earlier; its textures must still be on the device.</summary>
    public void Render(DrawList frame)
    {
        // A still picture that the blur would cut in two is drawn as it comes.
        bool composable = frame.BlurredBatches == 0 || frame.StillBatches <= frame.BlurredBatches;
        StillPicture.Use use = composable
            ? _still.Next(frame, Screen.Width, Screen.Height, _stillTexturesChanged)
            : StillPicture.Use.Direct;
        _stillTexturesChanged = false;

        if (frame.BlurredBatches == 0)
        {
            Draw(frame, frame.Batches[Ground(frame, use)..]);
            return;
        }

        SDL_Texture* target = SDL_GetRenderTarget(renderer);
        BlurChain chain = FittedBlur();
        SDL_SetRenderTarget(renderer, chain.Source.Handle);
        Draw(frame, frame.Batches[Ground(frame, use)..frame.BlurredBatches]);
        chain.Resolve(target);
        Draw(frame, frame.Batches[frame.BlurredBatches..]);
    }

    /// <summary>
    /// Lays down what the rest is drawn over: the background colour, or the still picture, composing it first if need be.
    /// Returns the first batch still to draw.
    /// </summary>
    int Ground(DrawList frame, StillPicture.Use use)
    {
        if (use == StillPicture.Use.Direct)
        {
            Clear(frame.Background);
            return 0;
        }

        if (use == StillPicture.Use.Compose)
        {
            SDL_Texture* target = SDL_GetRenderTarget(renderer);
            SDL_SetRenderTarget(renderer, FittedStill().Handle);
            Clear(frame.Background);
            Draw(frame, frame.Batches[..frame.StillBatches], skipLive: true);
            SDL_SetRenderTarget(renderer, target);
        }

        // Opaque, so it is copied over whatever was there without a clear, and only where the still batches draw; where
        // they change every frame, they are drawn afresh instead.
        RectInt area = frame.StillArea(Screen.Width, Screen.Height);
        Span<RectInt> pieces = stackalloc RectInt[4];
        int count = frame.LiveArea is { } live ? area.Without(live, pieces) : Single(area, pieces);
        foreach (RectInt piece in pieces[..count])
        {
            var rect = new SDL_FRect { x = piece.X, y = piece.Y, w = piece.Width, h = piece.Height };
            SDL_RenderTexture(renderer, FittedStill().Handle, &rect, &rect);
        }

        if (frame.LiveArea is { } changing)
            Draw(frame, frame.Batches[..frame.StillBatches], within: changing.Intersect(area));
        return frame.StillBatches;
    }

    static int Single(RectInt area, Span<RectInt> pieces)
    {
        pieces[0] = area;
        return area.IsEmpty ? 0 : 1;
    }

    DeviceTexture FittedStill()
    {
        if (_stillTarget == null || _stillTarget.Width != Screen.Width || _stillTarget.Height != Screen.Height)
        {
            _stillTarget?.Dispose();
            _stillTarget = new DeviceTexture(renderer, Screen.Width, Screen.Height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
            SDL_SetTextureBlendMode(_stillTarget.Handle, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetTextureScaleMode(_stillTarget.Handle, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }

        return _stillTarget;
    }

    /// <summary>The frame last gathered.</summary>
    public DrawList Gathered => _list;

    /// <summary>Lets go of everything on the device. Whatever is drawn afterwards is uploaded again.</summary>
    public void ReleaseTextures()
    {
        foreach (Texture texture in Texture.Live.ToArray())
            texture.Evict();
        _lastPainted.Forget();
        _still.Forget();
        _blur?.Dispose();
        _stillTarget?.Dispose();
        (_blur, _stillTarget) = (null, null);
    }

    /// <summary>Lets go of the device's textures and render targets before the renderer goes.</summary>
    public void Dispose() => ReleaseTextures();

    BlurChain FittedBlur()
    {
        if (_blur == null || _blur.Source.Width != Screen.Width || _blur.Source.Height != Screen.Height)
        {
            _blur?.Dispose();
            _blur = new BlurChain(renderer, Screen.Width, Screen.Height);
        }

        return _blur;
    }

    void Clear(Color background)
    {
        SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1);
        SDL_RenderClear(renderer);
    }

    /// <summary>
    /// Draws the batches, those within the still backdrop that change every frame left out if <paramref name="skipLive"/>, and
    /// all of them only inside <paramref name="within"/> if it is given.
    /// </summary>
    void Draw(DrawList frame, ReadOnlySpan<DrawBatch> batches, RectInt? within = null, bool skipLive = false)
    {
        fixed (Vertex* vertices = frame.Vertices)
        fixed (int* indices = frame.Indices)
        {
            foreach (ref readonly DrawBatch batch in batches)
            {
                RectInt? clip = within is not { } inside ? batch.Clip : batch.Clip?.Intersect(inside) ?? inside;
                if ((skipLive && batch.Live) || clip is { IsEmpty: true })
                    continue;
                SetClip(clip);

                // The engine's vertex is laid out as SDL's is: position, colour, texture coordinate.
                SDL_RenderGeometry(renderer, Bind(batch), (SDL_Vertex*)(vertices + batch.FirstVertex), batch.VertexCount,
                    indices + batch.FirstIndex, batch.IndexCount);
            }
        }

        SetClip(null);
    }

    void SetClip(RectInt? clip)
    {
        RectInt area = clip.GetValueOrDefault();
        var rect = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        SDL_SetRenderClipRect(renderer, clip.HasValue ? &rect : null);
    }

    SDL_Texture* Bind(in DrawBatch batch)
    {
        SDL_BlendMode blend = batch.Blend == BlendMode.Additive
            ? SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED
            : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
        if (batch.Texture is not { } texture)
        {
            SDL_SetRenderDrawBlendMode(renderer, blend);
            return null;
        }

        SDL_Texture* handle = DeviceTexture.Of(texture, renderer).Handle;
        SDL_SetTextureBlendMode(handle, blend);
        SDL_SetTextureScaleMode(handle,
            texture.Filter == TextureFilter.Point ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_TextureAddressMode address = texture.Wrap == TextureWrap.Repeat
            ? SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_WRAP
            : SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, address, address);
        return handle;
    }
}
