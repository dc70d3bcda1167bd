namespace CinderMarch.Scripts.Managers;

using CinderMarch.Engine.Sprites;
using CinderMarch.framework.Util;

/// <summary>
/// Remembers the sprite collections that the current game state uses, so that their textures can be freed with it.
/// </summary>
public sealed class SpriteCollectionManager : DontDestroy<SpriteCollectionManager>
{
    readonly Dictionary<string, SpriteCollectionData> _datas = [];

    /// <param name="isClone">The cache owns the collection's textures. Whoever asks first for a name decides.</param>
    public SpriteCollection? Find(string? scName, bool isClone)
    {
        if (string.IsNullOrEmpty(scName))
            return null;
        if (!_datas.TryGetValue(scName, out var data))
            _datas[scName] = data = new SpriteCollectionData(SpriteCollection.Load(scName), isClone);
        return data.scData;
    }

    public void Unload(string collectionName)
    {
        if (_datas.Remove(collectionName, out var data) && data.IsClone)
            data.scData?.Unload();
    }

    public void UnloadAll() => _datas.Keys.ToList().ForEach(Unload);

    readonly record struct SpriteCollectionData(SpriteCollection? scData, bool IsClone);
}
