namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.Engine.Maths;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The textured and switchable nodes of the character models.</summary>
internal abstract class PREFABNODE : TableAccess<PrefabNodeInfoTable, int, PrefabNodeInfo>
{
    public static List<PrefabNodeInfo> Get(string? prefab) => [.. Table?.ByPrefab[prefab ?? ""] ?? []];

    /// <summary>The nodes that belong to a visibility group.</summary>
    public static List<PrefabNodeInfo> GetKeys(string? prefab) =>
        Get(prefab).FindAll(row => row.PrefabKeyType != ePrefabKeyType.None);

    public static Dictionary<ePrefabNodeType, List<PrefabNodeInfo>> GetDatas(string? prefab) =>
        Get(prefab).GroupBy(row => row.PrefabNodeType).ToDictionary(nodes => nodes.Key, nodes => nodes.ToList());

    /// <summary>The part of a texture's rectangle that the node shows.</summary>
    public static Rect ConvertUVs(PrefabNodeInfo data, Rect originUVs) => !data.UseUV
        ? originUVs
        : new Rect(
            originUVs.X + originUVs.Width * data.UVs.X,
            originUVs.Y + originUVs.Height * data.UVs.Y,
            originUVs.Width * data.UVs.Width,
            originUVs.Height * data.UVs.Height);
}
