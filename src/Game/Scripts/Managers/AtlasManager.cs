/*
 * Builds texture pages at run time and keeps them in Atlases until they are unloaded. CreateAtlas
 * loads the named textures, lets Resizing pack them and choose the page size, then paints each
 * packed one into its rectangle. A texture's index in the loaded list serves as its id in the
 * packer, which ties the rectangles back to pixels and names. The lookups search the list in order
 * and give null, false or Rect.Zero on a miss.
 */
namespace CinderMarch.Scripts.Managers;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.GameType;

/// <summary>Packs loose textures into atlases while the game runs. The shipped characters use <see cref="AtlasDataManager"/>.</summary>
internal sealed class AtlasManager : DontDestroy<AtlasManager>
{
    const int SmallestSize = 64;

    public List<Atlas> Atlases { get; } = [];

    /// <summary>Null when the name is taken, or when no texture could be loaded and packed.</summary>
    public Atlas? CreateAtlas(string atlasName, int atlasSize, IReadOnlyList<string>? textureNames, bool force)
    {
        if (textureNames is not { Count: > 0 })
            return null;
        // Removes the atlas already under this name, so that the check below lets the new one
        // through.
        if (force)
            UnloadAtlas(atlasName);
        if (Get(atlasName) is not null)
            return null;

        List<Texture> textures = LoadTextures(textureNames);
        var packer = new RectanglePacker(atlasSize, atlasSize);
        int size = Resizing(packer, atlasSize, textures);
        if (packer.Packed.Count == 0)
            return null;

        var page = new Texture(atlasName, size, size);
        foreach ((int id, RectInt rect) in packer.Packed)
            Atlas.Paint(page, rect, textures[id]);
        textures.ForEach(texture => texture.Evict());

        // Names and rectangles are both drawn from Packed, so they stay in step even if the packer
        // reorders or leaves out a texture.
        Atlases.Add(new Atlas(page, packer.Packed.Count,
            packer.Packed.ConvertAll(place => textures[place.Id].Name), packer.Packed.ConvertAll(place => place.Rect)));
        return Atlases[^1];
    }

    public Atlas? Get(string atlasName) => Atlases.Find(atlas => atlas.Equals(atlasName));

    public Atlas? GetByID(string id) => Atlases.Find(atlas => atlas.ContainsId(id));

    public bool HasId(string id) => GetByID(id) is not null;

    public Material? GetMaterial(string atlasName) => Get(atlasName)?.Mat;

    public Rect GetUVs(string atlasName, string spriteName) => Get(atlasName)?.GetUV(spriteName) ?? Rect.Zero;

    public void UnloadAtlas(string atlasName)
    {
        if (Get(atlasName) is not { } atlas)
            return;

        atlas.Unload();
        Atlases.Remove(atlas);
    }

    public void UnloadAtlas()
    {
        Atlases.ForEach(atlas => atlas.Unload());
        Atlases.Clear();
    }

    public static List<Texture> LoadTextures(IEnumerable<string> textureNames) =>
        [.. textureNames.Where(name => !string.IsNullOrEmpty(name)).Select(GameUtil.LoadTexture).OfType<Texture>()];

    /// <summary>Packs the textures into the smallest power of two that their area allows, at most the given size, and tells which.</summary>
    public static int Resizing(RectanglePacker packer, int atlasSize, IReadOnlyList<Texture> textures)
    {
        // The pass at full size is there to learn PackedSize, which the choice below needs.
        PackAt(atlasSize);
        if (packer.PackedSize >= (long)atlasSize * atlasSize)
            return atlasSize;

        // With PackedSize 70,000 and atlasSize 1024, the side doubles from 64 to 512, as 256 * 256
        // is only 65,536; the textures are then packed again at 512. The casts to long keep the
        // squares from overflowing int, which would happen from side 46,341 on.
        int size = SmallestSize;
        while ((long)size * size < packer.PackedSize)
            size *= 2;
        if (size != atlasSize)
            PackAt(size);
        return size;

        void PackAt(int side)
        {
            packer.Reset(side, side);
            for (int i = 0; i < textures.Count; i++)
                packer.Insert(textures[i].Width, textures[i].Height, i);
            packer.Pack();
        }
    }
}
