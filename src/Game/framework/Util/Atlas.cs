namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;

/// <summary>A square character atlas packed while the game runs; see <see cref="AtlasManager"/>.</summary>
internal sealed class Atlas : IPartAtlas
{
    const float RebuiltScale = 0.5f;

    public Atlas(Texture atlas, int count, IReadOnlyList<string> keys, IReadOnlyList<RectInt> uvs)
    {
        (Mat, Size) = (new Material(AtlasData.Shader, atlas), atlas.Width);
        for (int i = 0; i < count; i++)
            UVs[keys[i]] = uvs[i];
    }

    public Material Mat { get; }

    /// <summary>In pixels of the full size, from the lower left corner.</summary>
    public Dictionary<string, RectInt> UVs { get; } = [];

    /// <summary>The characters that use this atlas.</summary>
    public List<string> UsedIDs { get; } = [];

    public int Size { get; }
    public Texture? MainTexture => Mat.IsAlive() ? Mat.MainTexture : null;
    public string? Name => MainTexture?.Name;

    public bool Equals(string? atlasName) => Name is not null && Name == atlasName;

    public void AddId(string? id)
    {
        if (!string.IsNullOrEmpty(id) && !ContainsId(id))
            UsedIDs.Add(id);
    }

    public bool ContainsId(string id) => UsedIDs.Contains(id);

    public RectInt? GetRect(string? key) => key is not null && UVs.TryGetValue(key, out RectInt rect) ? rect : null;

    public Rect GetUV(string? key) => GetRect(key) is { } rect
        ? new Rect(rect.X / (float)Size, rect.Y / (float)Size, rect.Width / (float)Size, rect.Height / (float)Size)
        : Rect.Zero;

    /// <summary>Shows the texture <paramref name="newKey"/> where <paramref name="key"/> was.</summary>
    public bool Change(string key, string newKey) => GameUtil.ExistsTexture(newKey) && Change(new() { [newKey] = key });

    /// <param name="changedDatas">From each new name to the one that it replaces.</param>
    public bool Change(Dictionary<string, string> changedDatas)
    {
        bool changed = false;
        foreach ((string newKey, string key) in changedDatas)
        {
            if (string.IsNullOrEmpty(key) || newKey.Length == 0 || newKey == key || !UVs.Remove(key, out RectInt rect))
                continue;

            UVs[newKey] = rect;
            changed = true;
        }

        if (changed)
            Reload();
        return changed;
    }

    /// <summary>Paints the atlas again from its source textures, and halves its resolution.</summary>
    public void Reload()
    {
        if (MainTexture is not { } old)
            return;

        var rebuilt = new Texture(old.Name, Size, Size) { Filter = old.Filter };
        old.Destroy();
        foreach ((string name, RectInt rect) in UVs)
        {
            if (GameUtil.LoadTexture(name) is not { } source)
                continue;
            Paint(rebuilt, rect, source);
            source.Evict();
        }

        Mat.MainTexture = TextureScale.Run(rebuilt, RebuiltScale, TextureScale.ScaleFilterMode.Average);
    }

    public void Unload()
    {
        MainTexture?.Destroy();
        Mat.Destroy();
        UVs.Clear();
        UsedIDs.Clear();
    }

    /// <summary>Copies as much of the source as fits into a rectangle that counts from the lower left corner.</summary>
    internal static void Paint(Texture atlas, RectInt rect, Texture source)
    {
        Color32[] pixels = source.GetPixels();
        int width = Math.Min(rect.Width, source.Width), top = atlas.Height - rect.YMax;
        for (int row = 0; row < Math.Min(rect.Height, source.Height); row++)
            atlas.SetPixels(new RectInt(rect.X, top + row, width, 1), pixels.AsSpan(row * source.Width, width));
    }
}
