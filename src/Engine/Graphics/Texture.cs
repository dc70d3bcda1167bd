namespace CinderMarch.Engine.Graphics;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using SkiaSharp;

/// <summary>
/// A picture in premultiplied pixels, top row first. One that comes from a file, or is derived from another, keeps no pixels
/// of its own: they are produced when the host uploads it, so a run without drawing decodes nothing.
/// </summary>
public sealed class Texture : Destructible
{
    const int IdleFrames = 2;

    static readonly HashSet<Texture> _live = [];

    // Bitmaps rather than arrays: they are large and short-lived, and their memory goes back the moment they are disposed.
    Func<SKBitmap>? _source;
    Task<SKBitmap>? _prefetch;
    Color32[]? _pixels;
    RectInt _changed;
    Texture? _grey;
    Texture? _silhouette;
    Texture? _outline;
    (float Reach, float Opacity) _outlineMade;
    int _drawnFrame;

    /// <summary>A transparent texture to be written to.</summary>
    public Texture(string name, int width, int height) : this(name, width, height, null) => _pixels = new Color32[width * height];

    Texture(string name, int width, int height, Func<SKBitmap>? source)
    {
        (Name, Width, Height, this._source) = (name, width, height, source);
        _live.Add(this);
    }

    /// <summary>A host that draws sets this, so that files are decoded on other cores as soon as they are loaded.</summary>
    public static bool DecodeAhead { get; set; }

    public static IReadOnlyCollection<Texture> Live => _live;

    public string Name { get; set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public TextureFilter Filter { get; set; }
    public TextureWrap Wrap { get; set; }
    public long SizeInBytes => (long)Width * Height * 4;

    /// <summary>The host's copy on the graphics device. It is disposed when the texture is destroyed, resized or evicted.</summary>
    public IDisposable? DeviceCopy { get; set; }

    /// <summary>False until the texture is drawn, and again after it was evicted.</summary>
    public bool IsResident { get; private set; }

    /// <summary>The same picture without colour.</summary>
    public Texture Grey => _grey.IsAlive() ? _grey : _grey = Derive("grey", static pixel =>
    {
        byte light = (byte)((pixel.R * 77 + pixel.G * 150 + pixel.B * 29) >> 8);
        return new Color32(light, light, light, pixel.A);
    });

    /// <summary>The picture's shape in white, to be tinted.</summary>
    public Texture Silhouette => _silhouette.IsAlive()
        ? _silhouette
        : _silhouette = Derive("silhouette", static pixel => new Color32(pixel.A, pixel.A, pixel.A, pixel.A));

    /// <summary>
    /// The picture's shape in white, grown <paramref name="reach"/> texels all round, to be tinted: what stamping the
    /// <see cref="Silhouette"/> that far off in eight ways, with <paramref name="opacity"/>, would cover. It is made on another
    /// core, once; a picture keeps one outline, and takes a reach within <see cref="OutlineLeeway"/> of it as the same.
    /// </summary>
    public Texture Outline(float reach, float opacity)
    {
        if (!_outline.IsAlive() || MathF.Abs(_outlineMade.Reach - reach) > OutlineLeeway || _outlineMade.Opacity != opacity)
            MakeOutline(reach, opacity);
        return _outline!;
    }

    /// <summary>In texels: an outline that reaches less further than this looks the same.</summary>
    public const float OutlineLeeway = 0.25f;

    public static Texture FromFile(string fileName)
    {
        SKImageInfo size = SKBitmap.DecodeBounds(fileName);
        return new Texture(Path.GetFileNameWithoutExtension(fileName), size.Width, size.Height, () => Decode(fileName));
    }

    /// <summary>Still being decoded on another core; see <see cref="DecodeAhead"/>.</summary>
    public bool IsDecoding => _prefetch is { IsCompleted: false };

    /// <summary>Says that the texture will soon be drawn; see <see cref="DecodeAhead"/>.</summary>
    public void Prefetch()
    {
        if (DecodeAhead && !IsResident && _source is not null)
            _prefetch ??= Task.Run(_source);
    }

    /// <summary>For the host: a texture that has been decoded ahead and waits to be uploaded; null when there is none.</summary>
    public static Texture? TakeDecoded()
    {
        foreach (Texture texture in _live)
        {
            if (texture._prefetch is { IsCompleted: true })
            {
                texture.MarkDrawn();
                return texture;
            }
        }

        return null;
    }

    /// <summary>All pixels, row by row. Do not write to them.</summary>
    public Color32[] GetPixels()
    {
        if (_pixels is not null)
            return _pixels;

        using SKBitmap bitmap = Produce();
        return PixelsOf(bitmap).ToArray();
    }

    /// <summary>As <see cref="GetPixels"/>, but only for the length of the call, which leaves no garbage behind.</summary>
    public void LendPixels(Action<ReadOnlySpan<Color32>> use)
    {
        using SKBitmap? bitmap = _pixels is null ? Produce() : null;
        use(bitmap is null ? _pixels : PixelsOf(bitmap));
    }

    public void SetPixels(ReadOnlySpan<Color32> all) => SetPixels(new RectInt(0, 0, Width, Height), all);

    /// <summary>Writes a block, counted from the upper left. The host picks the change up when it next draws the texture.</summary>
    public void SetPixels(RectInt area, ReadOnlySpan<Color32> block)
    {
        (_pixels, _source) = (GetPixels(), null);
        for (int row = 0; row < area.Height; row++)
            block.Slice(row * area.Width, area.Width).CopyTo(_pixels.AsSpan((area.Y + row) * Width + area.X));
        _changed = _changed.Union(area);
    }

    /// <summary>Gives the texture a new size and makes it transparent.</summary>
    public void Resize(int width, int height)
    {
        (Width, Height, _pixels, _source) = (width, height, new Color32[width * height], null);
        Evict();
    }

    /// <summary>For the host: whether anything has been written since <see cref="TakeChanges"/> was last called.</summary>
    public bool HasChanges => !_changed.IsEmpty;

    /// <summary>For the host: the area written since the last call.</summary>
    public RectInt TakeChanges()
    {
        (RectInt area, _changed) = (_changed, default);
        return area;
    }

    public byte[] EncodePng()
    {
        using SKImage image = SKImage.FromPixelCopy(Format(Width, Height), MemoryMarshal.AsBytes(GetPixels().AsSpan()));
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Frees the device's copy. The texture stays usable, and comes back when it is next drawn.</summary>
    public void Evict()
    {
        DeviceCopy?.Dispose();
        _prefetch?.ContinueWith(static decoded => decoded.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        (DeviceCopy, IsResident, _changed, _prefetch) = (null, false, default, null);
        _grey?.Destroy();
        _silhouette?.Destroy();
        _outline?.Destroy();
    }

    public void Destroy()
    {
        Evict();
        (Destroyed, _pixels) = (true, null);
        _live.Remove(this);
    }

    internal void MarkDrawn() => (_drawnFrame, IsResident) = (Clock.Frame, true);

    internal void EvictIfIdle()
    {
        if (IsResident && Clock.Frame - _drawnFrame > IdleFrames)
            Evict();
    }

    Texture Derive(string kind, Converter<Color32, Color32> change) =>
        new($"{Name} ({kind})", Width, Height, () => Converted(change)) { Filter = Filter };

    void MakeOutline(float reach, float opacity)
    {
        _outline?.Destroy();
        _outlineMade = (reach, opacity);
        _outline = new Texture($"{Name} (outline)", Width, Height, () =>
        {
            SKBitmap bitmap = Converted(static pixel => pixel);
            Graphics.Outline.Grow(PixelsOf(bitmap), Width, Height, reach, opacity);
            return bitmap;
        })
        { Filter = Filter };
    }

    SKBitmap Converted(Converter<Color32, Color32> change)
    {
        SKBitmap bitmap = _source?.Invoke() ?? new SKBitmap(Format(Width, Height));
        _pixels?.CopyTo(PixelsOf(bitmap));
        foreach (ref Color32 pixel in PixelsOf(bitmap))
            pixel = change(pixel);
        return bitmap;
    }

    SKBitmap Produce()
    {
        (Task<SKBitmap>? ahead, _prefetch) = (_prefetch, null);
        return ahead?.Result ?? _source!();
    }

    static Span<Color32> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static SKBitmap Decode(string fileName)
    {
        using SKCodec codec = SKCodec.Create(fileName) ?? throw new InvalidDataException($"{fileName} is not a picture");
        var decoded = new SKBitmap(Format(codec.Info.Width, codec.Info.Height));
        codec.GetPixels(decoded.Info, decoded.GetPixels());
        return decoded;
    }

    [ResetsStatics]
    static void ResetStatics()
    {
        foreach (Texture texture in _live.ToArray())
            texture.Destroy();
    }
}
