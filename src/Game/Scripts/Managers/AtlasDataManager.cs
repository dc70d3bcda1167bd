namespace CinderMarch.Scripts.Managers;

using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;

/// <summary>Loads character atlases by texture id when a unit first needs one, and keeps them until the game state changes.</summary>
internal sealed class AtlasDataManager : DontDestroy<AtlasDataManager>
{
    public List<AtlasData> Datas { get; } = [];

    /// <summary>Null for an id without rows in the texture table.</summary>
    public AtlasData? Load(string? id, bool force = false)
    {
        if (force)
            Unload(id);
        if (Get(id) is { } loaded)
            return loaded;
        if (id is null || TEX.Get(id) is not { Count: > 0 } rows)
            return null;

        Datas.Add(new AtlasData(id, rows.ToDictionary(row => row.Tex, row => TEX.GetUV(row))));
        return Datas[^1];
    }

    public AtlasData? Get(string? id)
    {
        foreach (AtlasData atlas in Datas)
        {
            if (atlas.Equals(id))
                return atlas;
        }

        return null;
    }

    public void Unload(string? id)
    {
        if (Get(id) is not { } atlas)
            return;

        atlas.Unload();
        Datas.Remove(atlas);
    }

    public void Unload()
    {
        Datas.ForEach(atlas => atlas.Unload());
        Datas.Clear();
    }
}
