namespace CinderMarch.Engine.Graphics;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Maths;

/// <summary>One frame as textured triangles, back to front. Neighbours with the same texture, blend and clip share a batch.</summary>
public sealed class DrawList
{
    static readonly int[] _quadTriangles = [0, 1, 2, 0, 2, 3];

    readonly List<Vertex> _vertices = [];
    readonly List<int> _indices = [];
    readonly List<DrawBatch> _batches = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public Color Background { get; set; } = Color.Black;

    /// <summary>How many of the first batches are blurred before the others are drawn over them.</summary>
    public int BlurredBatches { get; private set; }

    /// <summary>
    /// How many of the first batches show what stands still behind the rest; see <see cref="MarkStill"/>. Zero for none.
    /// </summary>
    public int StillBatches { get; private set; }

    /// <summary>Limits all that is added from now on; in pixels from the upper left.</summary>
    public RectInt? Clip { get; set; }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        (Background, BlurredBatches, StillBatches, Clip) = (Color.Black, 0, 0, null);
    }

    /// <summary>Makes this list the same as <paramref name="other"/>, to draw a frame again later.</summary>
    public void CopyFrom(DrawList other)
    {
        Clear();
        _vertices.AddRange(other.Vertices);
        _indices.AddRange(other.Indices);
        _batches.AddRange(other.Batches);
        (Background, BlurredBatches, StillBatches) = (other.Background, other.BlurredBatches, other.StillBatches);
    }

    /// <summary>
    /// Says that what has been added so far is opaque, covers the screen and will often look the same in the next frame: a
    /// host may compose it once into one picture, and draw that picture for as long as it does not change.
    /// </summary>
    public void MarkStill() => StillBatches = _batches.Count;

    /// <summary>
    /// The part of a screen of that size that the still batches can reach. Beyond their clips a later camera draws something
    /// opaque, so the still picture need not be copied there.
    /// </summary>
    public RectInt StillArea(int width, int height)
    {
        var screen = new RectInt(0, 0, width, height);
        var area = default(RectInt);
        foreach (ref readonly DrawBatch batch in Batches[..StillBatches])
            area = area.Union(batch.Clip?.Intersect(screen) ?? screen);
        return area;
    }

    /// <summary>Whether the still batches would draw exactly what <paramref name="other"/>'s did.</summary>
    public bool StillMatches(DrawList other)
    {
        int count = StillBatches;
        if (count == 0 || other.StillBatches != count || other.Background != Background)
            return false;

        ReadOnlySpan<DrawBatch> mine = Batches[..count], theirs = other.Batches[..count];
        if (!mine.SequenceEqual(theirs))
            return false;

        int vertexEnd = mine[^1].FirstVertex + mine[^1].VertexCount, indexEnd = mine[^1].FirstIndex + mine[^1].IndexCount;
        return Indices[..indexEnd].SequenceEqual(other.Indices[..indexEnd])
            && MemoryMarshal.AsBytes(Vertices[..vertexEnd]).SequenceEqual(MemoryMarshal.AsBytes(other.Vertices[..vertexEnd]));
    }

    /// <summary>Blurs everything added so far.</summary>
    public void Blur() => BlurredBatches = _batches.Count;

    /// <summary>Adds triangles; <paramref name="triangles"/> counts from the first of <paramref name="corners"/>.</summary>
    public void Add(Texture? texture, BlendMode blend, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        if (triangles.IsEmpty || texture is { Destroyed: true } || Clip is { IsEmpty: true })
            return;

        // A picture that is not on the device yet is fetched on another core and joins a later frame, rather than holding
        // this one up while it is decoded.
        if (texture is { IsResident: false })
        {
            texture.Prefetch();
            if (texture.IsDecoding)
                return;
        }

        if (_batches.Count == BlurredBatches || _batches.Count == StillBatches || _batches[^1].Texture != texture || _batches[^1].Blend != blend || _batches[^1].Clip != Clip)
        {
            _batches.Add(new DrawBatch(texture, blend, Clip, _vertices.Count, 0, _indices.Count, 0));
            texture?.MarkDrawn();
        }

        ref DrawBatch batch = ref CollectionsMarshal.AsSpan(_batches)[^1];
        _vertices.AddRange(corners);
        foreach (int index in triangles)
            _indices.Add(batch.VertexCount + index);
        batch.VertexCount += corners.Length;
        batch.IndexCount += triangles.Length;
    }

    /// <summary>Adds a quadrilateral whose corners go round it.</summary>
    public void AddQuad(Texture? texture, BlendMode blend, Vertex a, Vertex b, Vertex c, Vertex d) =>
        Add(texture, blend, [a, b, c, d], _quadTriangles);

    /// <summary>Adds a local rectangle, y up. <paramref name="uv"/> counts from the texture's upper left; the colour is straight.</summary>
    public void AddRect(Texture? texture, BlendMode blend, in Matrix3x2 toPixels, Rect local, Rect uv, Color color)
    {
        Color tint = color.Premultiplied;
        AddQuad(texture, blend,
            new Vertex(Vector2.Transform(new Vector2(local.X, local.YMax), toPixels), tint, uv.Min),
            new Vertex(Vector2.Transform(local.Max, toPixels), tint, new Vector2(uv.XMax, uv.Y)),
            new Vertex(Vector2.Transform(new Vector2(local.XMax, local.Y), toPixels), tint, uv.Max),
            new Vertex(Vector2.Transform(local.Min, toPixels), tint, new Vector2(uv.X, uv.YMax)));
    }
}
