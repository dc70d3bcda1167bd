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

    /// <summary>
    /// Where the still backdrop holds something that changes every frame, such as twinkling stars: the box round all that was
    /// added between <see cref="BeginLive"/> and <see cref="EndLive"/>. A host keeps the rest of the backdrop composed and
    /// draws the backdrop afresh within this box alone. Null for none.
    /// </summary>
    public RectInt? LiveArea { get; private set; }

    RectInt? _clipOutsideLive;
    bool _live;

    /// <summary>
    /// Where the last live run began or ended: a batch starts there, so that the still batches round it stay the same batches
    /// whether or not it drew anything.
    /// </summary>
    int _liveEdge = -1;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        (Background, BlurredBatches, StillBatches, Clip, LiveArea, _live, _liveEdge) = (Color.Black, 0, 0, null, null, false, -1);
    }

    /// <summary>Makes this list the same as <paramref name="other"/>, to draw a frame again later.</summary>
    public void CopyFrom(DrawList other)
    {
        Clear();
        _vertices.AddRange(other.Vertices);
        _indices.AddRange(other.Indices);
        _batches.AddRange(other.Batches);
        (Background, BlurredBatches, StillBatches, LiveArea) = (other.Background, other.BlurredBatches, other.StillBatches, other.LiveArea);
    }

    /// <summary>
    /// Says that what is added until <see cref="EndLive"/> changes every frame but stays within <paramref name="area"/>, in
    /// pixels from the upper left, which also clips it. Only the still backdrop needs it; see <see cref="LiveArea"/>.
    /// </summary>
    public void BeginLive(RectInt area)
    {
        area = area.Intersect(Clip ?? area);
        (_clipOutsideLive, _live, _liveEdge) = (Clip, true, _batches.Count);
        Clip = area;
        LiveArea = LiveArea is { } before ? before.Union(area) : area;
    }

    /// <inheritdoc cref="BeginLive"/>
    public void EndLive() => (Clip, _live, _liveEdge) = (_clipOutsideLive, false, _batches.Count);

    /// <summary>
    /// Says that what has been added so far is opaque, covers the screen and will often look the same in the next frame: a
    /// host may compose it once into one picture, and draw that picture for as long as it does not change.
    /// </summary>
    public void MarkStill() => StillBatches = _batches.Count;

    /// <summary>
    /// The part of a screen of that size that the still batches can reach, live ones included. Beyond their clips a later
    /// camera draws something opaque, so the still picture need not be copied there.
    /// </summary>
    public RectInt StillArea(int width, int height)
    {
        var screen = new RectInt(0, 0, width, height);
        var area = default(RectInt);
        foreach (ref readonly DrawBatch batch in Batches[..StillBatches])
            area = area.Union(batch.Clip?.Intersect(screen) ?? screen);
        return area;
    }

    /// <summary>
    /// Whether the still batches would draw exactly what <paramref name="other"/>'s did, apart from the live ones, which are
    /// drawn afresh anyway.
    /// </summary>
    public bool StillMatches(DrawList other)
    {
        if (StillBatches == 0 || other.StillBatches == 0 || other.Background != Background)
            return false;

        ReadOnlySpan<DrawBatch> mine = Batches[..StillBatches], theirs = other.Batches[..other.StillBatches];
        int i = 0, j = 0;
        while (true)
        {
            while (i < mine.Length && mine[i].Live)
                i++;
            while (j < theirs.Length && theirs[j].Live)
                j++;
            if (i == mine.Length || j == theirs.Length)
                return i == mine.Length && j == theirs.Length;
            if (!Same(mine[i], this, theirs[j], other))
                return false;
            (i, j) = (i + 1, j + 1);
        }
    }

    static bool Same(in DrawBatch a, DrawList inA, in DrawBatch b, DrawList inB) =>
        (a.Texture, a.Blend, a.Clip, a.VertexCount, a.IndexCount) == (b.Texture, b.Blend, b.Clip, b.VertexCount, b.IndexCount)
        && inA.Indices.Slice(a.FirstIndex, a.IndexCount).SequenceEqual(inB.Indices.Slice(b.FirstIndex, b.IndexCount))
        && MemoryMarshal.AsBytes(inA.Vertices.Slice(a.FirstVertex, a.VertexCount))
            .SequenceEqual(MemoryMarshal.AsBytes(inB.Vertices.Slice(b.FirstVertex, b.VertexCount)));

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

        if (_batches.Count == BlurredBatches || _batches.Count == StillBatches || _batches[^1].Texture != texture || _batches[^1].Blend != blend || _batches[^1].Clip != Clip || _batches.Count == _liveEdge)
        {
            _batches.Add(new DrawBatch(texture, blend, Clip, _vertices.Count, 0, _indices.Count, 0, _live));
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
