namespace CinderMarch.Engine;

/// <summary>
/// The parts of a large sprite that show anything, found once on another core: a picture as big as the screen with wide
/// transparent stretches, such as a foreground or a vignette, then blends only the tiles that change a pixel. Until they
/// are known the whole sprite is drawn, which looks the same.
/// </summary>
static class SpriteParts
{
    /// <summary>
    /// Sprites smaller than this many texels are drawn whole: most are small on the screen too. A small picture stretched
    /// over the screen, such as a vignette, is cut all the same.
    /// </summary>
    const int SmallestCut = 64 * 64;

    /// <summary>A sprite is cut into about this many tiles along its shorter side, each of at least 4 and at most 32 texels.</summary>
    const int TilesAcross = 24;

    const int SmallestTile = 4;
    const int LargestTile = 32;

    /// <summary>A tile counts as empty only if a border this wide round it is empty too, which linear filtering reaches.</summary>
    const int FilterReach = 2;

    /// <summary>Cutting pays only when it leaves out at least this share.</summary>
    const float LeastSaving = 0.1f;

    /// <summary>Rectangles in local units and on the texture, to draw instead of the whole; null to draw it whole.</summary>
    public static (Rect Local, Rect Uv)[]? Of(SpriteDefinition sprite)
    {
        if (sprite.Parts is { } known)
            return known.Length > 0 ? known : null;

        PixelRect texels = sprite.Sheet.Pixels;
        if (texels.Width * texels.Height >= SmallestCut && sprite.TryClaimParts())
            Task.Run(() => sprite.Parts = Find(sprite));
        return null;
    }

    static (Rect Local, Rect Uv)[] Find(SpriteDefinition sprite)
    {
        List<(Rect, Rect)> parts = [];
        try
        {
            sprite.Texture.LendPixels(pixels => Cut(sprite, pixels, parts));
        }
        catch (Exception error)
        {
            Log.Warning($"could not find the shown parts of {sprite.Name}: {error.Message}");
            return [];
        }

        return [.. parts];
    }

    static void Cut(SpriteDefinition sprite, ReadOnlySpan<Color32> pixels, List<(Rect, Rect)> parts)
    {
        PixelRect texels = sprite.Sheet.Pixels;
        int width = sprite.Texture.Width, height = sprite.Texture.Height;
        int tile = Math.Clamp(Math.Min(texels.Width, texels.Height) / TilesAcross, SmallestTile, LargestTile);
        int cols = (texels.Width + tile - 1) / tile, rows = (texels.Height + tile - 1) / tile;
        int shownTiles = 0;
        for (int row = 0; row < rows; row++)
        {
            int y0 = texels.Y + row * tile, y1 = Math.Min(y0 + tile, texels.Y + texels.Height);
            int start = -1;
            for (int col = 0; col <= cols; col++)
            {
                bool shows = col < cols && Shows(pixels, width, height, texels.X + col * tile, y0,
                    Math.Min(texels.X + (col + 1) * tile, texels.X + texels.Width), y1);
                shownTiles += shows ? 1 : 0;
                if (shows && start < 0)
                    start = col;
                if (shows || start < 0)
                    continue;

                AddRun(sprite, parts, texels.X + start * tile, Math.Min(texels.X + col * tile, texels.X + texels.Width), y0, y1);
                start = -1;
            }
        }

        // Rows of runs are merged where a run continues one of the row above with the same span.
        MergeRows(parts);
        if (shownTiles > cols * rows * (1 - LeastSaving))
            parts.Clear();
    }

    /// <summary>Adds a run of tiles, given in texels of the texture.</summary>
    static void AddRun(SpriteDefinition sprite, List<(Rect, Rect)> parts, int x0, int x1, int y0, int y1)
    {
        float width = sprite.Texture.Width, height = sprite.Texture.Height;
        var uv = new Rect(x0 / width, y0 / height, (x1 - x0) / width, (y1 - y0) / height);
        Rect whole = sprite.Uv, shown = sprite.Trimmed;
        float left = shown.X + (uv.X - whole.X) / whole.Width * shown.Width;
        float right = shown.X + (uv.XMax - whole.X) / whole.Width * shown.Width;
        float top = shown.YMax - (uv.Y - whole.Y) / whole.Height * shown.Height;
        float bottom = shown.YMax - (uv.YMax - whole.Y) / whole.Height * shown.Height;
        parts.Add((new Rect(left, bottom, right - left, top - bottom), uv));
    }

    static void MergeRows(List<(Rect Local, Rect Uv)> parts)
    {
        for (int i = parts.Count - 1; i > 0; i--)
        {
            for (int j = i - 1; j >= 0; j--)
            {
                var (upper, lower) = (parts[j], parts[i]);
                if (upper.Uv.X != lower.Uv.X || upper.Uv.Width != lower.Uv.Width || upper.Uv.YMax != lower.Uv.Y)
                    continue;

                parts[j] = (Rect.FromCorners(lower.Local.Min, upper.Local.Max), Rect.FromCorners(upper.Uv.Min, lower.Uv.Max));
                parts.RemoveAt(i);
                break;
            }
        }
    }

    /// <summary>Whether any texel of the block, or of the border round it, is not transparent.</summary>
    static bool Shows(ReadOnlySpan<Color32> pixels, int width, int height, int x0, int y0, int x1, int y1)
    {
        int left = Math.Max(x0 - FilterReach, 0), right = Math.Min(x1 + FilterReach, width);
        int top = Math.Max(y0 - FilterReach, 0), bottom = Math.Min(y1 + FilterReach, height);
        for (int y = top; y < bottom; y++)
        {
            foreach (Color32 pixel in pixels.Slice(y * width + left, right - left))
            {
                if (pixel.A != 0)
                    return true;
            }
        }

        return false;
    }
}
