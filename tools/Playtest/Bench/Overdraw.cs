namespace CinderMarch.Playtest.Bench;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Sprites;

/// <summary>How many pixels a draw list blends, counted from its triangles as they fall on the screen and inside their clips.</summary>
static class Overdraw
{
    /// <summary>
    /// The pixels blended, over the pixels of the screen, when the list's still batches are drawn as <paramref name="still"/>
    /// says. A still picture is copied wherever its batches may draw, as the painter copies it.
    /// </summary>
    public static double Screens(DrawList list, int width, int height, StillPicture.Use still) =>
        Screens(list, width, height, still, null);

    /// <summary>Where the pixels go: the share of the screen that each texture's batches blend, the largest first.</summary>
    public static string Breakdown(DrawList list, int width, int height, StillPicture.Use still, int count)
    {
        Dictionary<(Texture?, BlendMode), double> byTexture = [];
        Screens(list, width, height, still, byTexture);
        return Describe(byTexture, count);
    }

    /// <summary>Adds each texture's share of one frame's pixels to <paramref name="byTexture"/>, and the still picture's under null.</summary>
    public static void Add(DrawList list, int width, int height, StillPicture.Use still, Dictionary<(Texture?, BlendMode), double> byTexture) =>
        Screens(list, width, height, still, byTexture);

    /// <summary>The largest shares, each over <paramref name="frames"/>.</summary>
    public static string Describe(Dictionary<(Texture?, BlendMode), double> byTexture, int count, int frames = 1) =>
        string.Join(", ", byTexture.OrderByDescending(pair => pair.Value).Take(count)
            .Select(pair => $"{NameOf(pair.Key)} {pair.Value / frames:F2}"));

    static string NameOf((Texture? Texture, BlendMode Blend) batch) =>
        batch == _stillKey ? "still picture" : $"{NameOf(batch.Texture)}{(batch.Blend == BlendMode.Additive ? "+" : "")}";

    /// <summary>A sprite page by its collection too, since every collection names its pages alike.</summary>
    static string NameOf(Texture? texture) =>
        texture == null ? "colour"
        : SpriteCollection.AllLoaded.FirstOrDefault(collection => collection.Pages.Contains(texture)) is { } collection
            ? $"{collection.Name}/{texture.Name}"
            : texture.Name;

    /// <summary>Stands for the still picture, which a batch never draws with.</summary>
    static readonly (Texture?, BlendMode) _stillKey = (null, (BlendMode)(-1));

    /// <summary>
    /// As <see cref="Breakdown"/>, for the sprites of every sprite page: the share of the screen that each blends, by the
    /// sprite whose rectangle holds the middle of each triangle's texture coordinates.
    /// </summary>
    public static string SpriteBreakdown(DrawList list, int width, int height, int count)
    {
        Dictionary<string, double> bySprite = [];
        ReadOnlySpan<Vertex> vertices = list.Vertices;
        ReadOnlySpan<int> indices = list.Indices;
        Span<Vector2> polygon = stackalloc Vector2[MostCorners];
        Span<Vector2> spare = stackalloc Vector2[MostCorners];
        foreach (ref readonly DrawBatch batch in list.Batches)
        {
            Texture? page = batch.Texture;
            SpriteDefinition[] sprites = [.. SpriteCollection.AllLoaded.SelectMany(collection => collection.Sprites)
                .Where(sprite => sprite.Texture == page)];
            RectInt clip = batch.Clip ?? new RectInt(0, 0, width, height);
            var bounds = new Rect(Math.Max(clip.X, 0), Math.Max(clip.Y, 0),
                Math.Min(clip.X + clip.Width, width) - Math.Max(clip.X, 0), Math.Min(clip.Y + clip.Height, height) - Math.Max(clip.Y, 0));
            for (int i = 0; i + 2 < batch.IndexCount && sprites.Length > 0 && !bounds.IsEmpty; i += 3)
            {
                Vector2 uv = Vector2.Zero;
                for (int corner = 0; corner < 3; corner++)
                {
                    Vertex vertex = vertices[batch.FirstVertex + indices[batch.FirstIndex + i + corner]];
                    (polygon[corner], uv) = (vertex.Position, uv + vertex.Uv / 3);
                }

                string name = Array.Find(sprites, sprite => Holds(sprite.Uv, uv)) is { } sprite
                    ? $"{sprite.Collection.Name}/{sprite.Name}"
                    : $"{NameOf(page)} ?";
                bySprite[name] = bySprite.GetValueOrDefault(name) + ClippedArea(polygon, spare, 3, bounds) / ((double)width * height);
            }
        }

        return string.Join(", ", bySprite.OrderByDescending(pair => pair.Value).Take(count).Select(pair => $"{pair.Key} {pair.Value:F2}"));
    }

    static bool Holds(Rect uv, Vector2 point) => point.X >= uv.X && point.X <= uv.XMax && point.Y >= uv.Y && point.Y <= uv.YMax;

    static double Screens(
        DrawList list, int width, int height, StillPicture.Use still, Dictionary<(Texture?, BlendMode), double>? byTexture)
    {
        double screen = (double)width * height;
        if (still == StillPicture.Use.Direct)
            return Pixels(list, 0, list.Batches.Length, width, height, null, byTexture) / screen;

        // As the painter does it: the picture copied where the still batches draw, bar where they change every frame, and
        // there they are all drawn afresh. Composing the picture first draws them all but the changing ones.
        RectInt area = list.StillArea(width, height);
        RectInt? live = list.LiveArea?.Intersect(area);
        double copied = (double)area.Width * area.Height - (live is { } band ? (double)band.Width * band.Height : 0);
        if (byTexture != null)
            byTexture[_stillKey] = byTexture.GetValueOrDefault(_stillKey) + copied / screen;

        double pixels = copied + Pixels(list, list.StillBatches, list.Batches.Length, width, height, null, byTexture);
        if (live is { } within)
            pixels += Pixels(list, 0, list.StillBatches, width, height, within, byTexture);
        if (still == StillPicture.Use.Compose)
            pixels += Pixels(list, 0, list.StillBatches, width, height, null, byTexture, skipLive: true);
        return pixels / screen;
    }

    static double Pixels(
        DrawList list, int firstBatch, int endBatch, int width, int height, RectInt? within,
        Dictionary<(Texture?, BlendMode), double>? byTexture, bool skipLive = false)
    {
        ReadOnlySpan<Vertex> vertices = list.Vertices;
        ReadOnlySpan<int> indices = list.Indices;
        Span<Vector2> polygon = stackalloc Vector2[MostCorners];
        Span<Vector2> spare = stackalloc Vector2[MostCorners];
        double pixels = 0;
        foreach (ref readonly DrawBatch batch in list.Batches[firstBatch..endBatch])
        {
            if (skipLive && batch.Live)
                continue;
            RectInt clip = (batch.Clip ?? new RectInt(0, 0, width, height)).Intersect(within ?? new RectInt(0, 0, width, height));
            var bounds = new Rect(Math.Max(clip.X, 0), Math.Max(clip.Y, 0),
                Math.Min(clip.X + clip.Width, width) - Math.Max(clip.X, 0), Math.Min(clip.Y + clip.Height, height) - Math.Max(clip.Y, 0));
            if (bounds.IsEmpty)
                continue;

            double batchPixels = 0;
            for (int i = 0; i + 2 < batch.IndexCount; i += 3)
            {
                polygon[0] = vertices[batch.FirstVertex + indices[batch.FirstIndex + i]].Position;
                polygon[1] = vertices[batch.FirstVertex + indices[batch.FirstIndex + i + 1]].Position;
                polygon[2] = vertices[batch.FirstVertex + indices[batch.FirstIndex + i + 2]].Position;
                batchPixels += ClippedArea(polygon, spare, 3, bounds);
            }

            pixels += batchPixels;
            if (byTexture != null)
            {
                var key = (batch.Texture, batch.Blend);
                byTexture[key] = byTexture.GetValueOrDefault(key) + batchPixels / ((double)width * height);
            }
        }

        return pixels;
    }

    // A triangle cut by the four sides of a rectangle has at most seven corners.
    const int MostCorners = 8;

    static double ClippedArea(Span<Vector2> polygon, Span<Vector2> spare, int count, Rect bounds)
    {
        count = ConvexPolygon.Cut(polygon, spare, count, Vector2.UnitX, -bounds.X);
        count = ConvexPolygon.Cut(spare, polygon, count, -Vector2.UnitX, bounds.XMax);
        count = ConvexPolygon.Cut(polygon, spare, count, Vector2.UnitY, -bounds.Y);
        count = ConvexPolygon.Cut(spare, polygon, count, -Vector2.UnitY, bounds.YMax);
        double twice = 0;
        for (int i = 0; i < count; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % count];
            twice += (double)a.X * b.Y - (double)b.X * a.Y;
        }

        return Math.Abs(twice) / 2;
    }
}
