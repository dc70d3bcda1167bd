namespace CinderMarch.Scripts.Managers;

using CinderMarch.Engine.Sprites;
using CinderMarch.framework.Util;

/// <summary>
/// Remembers the sprite collections that the current game state uses, so that their textures can be freed with it.
/// </summary>
internal sealed class SpriteCollectionManager : DontDestroy<SpriteCollectionManager>
{
#pragma warning disable IDE1006 // names fixed by the game's data layout
    readonly Dictionary<string, SpriteCollectionData> Datas = [];
#pragma warning restore IDE1006

    /// <param name="isClone">The cache owns the collection's textures. Whoever asks first for a name decides.</param>
    public SpriteCollection? Find(string? scName, bool isClone)
    {
        if (string.IsNullOrEmpty(scName))
            return null;
        if (!Datas.TryGetValue(scName, out var data))
            Datas[scName] = data = new SpriteCollectionData(SpriteCollection.Load(scName), isClone);
        return data.scData;
    }

    public void Unload(string collectionName)
    {
        if (Datas.Remove(collectionName, out var data) && data.IsClone)
            data.scData?.Unload();
    }

    public void UnloadAll() => Datas.Keys.ToList().ForEach(Unload);

    readonly record struct SpriteCollectionData(SpriteCollection? scData, bool IsClone);
}
