namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Maths;

/// <summary>A run of triangles drawn with one call. Its indices count from its first vertex.</summary>
/// <param name="Texture">Null for plain colour.</param>
/// <param name="Clip">In pixels from the upper left; null for none.</param>
/// <param name="Live">Drawn anew each frame within the still backdrop, inside <see cref="DrawList.LiveArea"/>.</param>
public record struct DrawBatch(
    Texture? Texture, BlendMode Blend, RectInt? Clip, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount,
    bool Live = false);
