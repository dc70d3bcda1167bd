namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;

/// <summary>Lays textures side by side in the equal cells of one square texture.</summary>
internal sealed class MemAtlas : Component
{
    const int CellSize = 512;
    const int MostTextures = 64;

    public Material? material;

    /// <summary>Fills the cells row by row from the lower left. The caller owns the result.</summary>
    public Texture MakeTextures(IReadOnlyList<Texture> textures)
    {
        int count = Math.Min(textures.Count, MostTextures);
        int side = 1;
        while (side * side < count)
            side *= 2;

        var atlas = new Texture(nameof(MemAtlas), side * CellSize, side * CellSize);
        for (int i = 0; i < count; i++)
            Atlas.Paint(atlas, new RectInt(i % side * CellSize, i / side * CellSize, CellSize, CellSize), textures[i]);
        return atlas;
    }
}
