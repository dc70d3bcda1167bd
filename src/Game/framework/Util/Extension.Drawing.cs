namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Physics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;

// Hierarchies, meshes, sprites and textures.
internal static partial class Extension
{
    /// <summary>With <paramref name="parent"/> "/A/B/C"; without it "B/C", which is null for a top object.</summary>
    public static string? GetPath(this Transform current, bool parent)
    {
        if (current.Parent is null)
            return parent ? $"/{current.Object.Name}" : null;

        return current.Parent.GetPath(parent) is { } above ? $"{above}/{current.Object.Name}" : current.Object.Name;
    }

    public static void SetChildMaterial(this Component root, Material? material)
    {
        foreach (Renderer renderer in root.Object.GetAllInChildren<Renderer>())
            renderer.Material = material;
    }

    public static void SetSortingLayer(this SpriteRenderer sprite, int sortingLayerID, int sortingOrder) =>
        (sprite.SortingLayer, sprite.SortingOrder) = (sortingLayerID, sortingOrder);

    /// <summary>The untrimmed size: in world units, or with <paramref name="isTexelSize"/> in virtual pixels.</summary>
    public static Vector3 GetSpriteSize(this SpriteCollection collection, string spriteName, bool isTexelSize) =>
        collection.Get(spriteName) is { } sprite ? new Vector3(isTexelSize ? sprite.Sheet.Size : sprite.Untrimmed.Size, 0) : default;

    public static void UpdateBoxCollider2D(this SpriteRenderer sprite) =>
        Util.UpdateSpriteBoxCollider(sprite, sprite.BoxCollider = sprite.Object.Get<BoxCollider>());

    /// <summary>Starts reading the pages that are not on the graphics device.</summary>
    public static void ReloadTexture(this SpriteCollection collection)
    {
        foreach (Texture page in collection.Pages)
            page.Prefetch();
    }

    /// <summary>The rectangle that the texture coordinates span. A mesh has one set of them, channel 0.</summary>
    public static Rect GetRect(this Mesh mesh, int channel) => GetRect(channel == 0 ? mesh.Uvs : []);

    /// <summary>Moves the texture coordinates into <paramref name="rect"/>, keeping their layout.</summary>
    public static void SetUVs(this Mesh mesh, int channel, Rect rect)
    {
        Rect from = mesh.GetRect(channel);
        if (from.IsEmpty && mesh.Vertices.Length > 0)
        {
            // An empty rectangle has wiped the layout out; the vertices still show it.
            mesh.Uvs = Array.ConvertAll(mesh.Vertices, MathUtil.XY);
            from = Rect.FromCorners(mesh.Uvs.Aggregate(Vector2.Min), mesh.Uvs.Aggregate(Vector2.Max));
        }

        foreach (ref Vector2 uv in mesh.Uvs.AsSpan())
            uv = rect.Min + rect.Size * ((uv - from.Min) / from.Size);
    }

    /// <summary>Turns every face round.</summary>
    public static void ReverseNormals(this Mesh mesh)
    {
        foreach (ref Vector3 normal in mesh.Normals.AsSpan())
            normal = -normal;
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
            mesh.Triangles.Swap(i, i + 1);
    }

    public static float GetMB(this Texture texture) => (texture.SizeInBytes >> 10) / 1024f;

    public static float GetMB(this Texture[] textures) => textures.Sum(GetMB);

    public static void LogMemorySize(this Texture texture) => Log.Info("Texture size: {0:0.00} MB", texture.GetMB());

    public static void LogMemorySize(this Texture[] textures) => Log.Info("Textures size: {0:0.00} MB", textures.GetMB());
}
