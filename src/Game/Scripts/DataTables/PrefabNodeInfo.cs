namespace CinderMarch.Scripts.DataTables;

using CinderMarch.Engine.Maths;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>A textured or switchable node of a model. The content build generates the rows from the rigs.</summary>
internal sealed class PrefabNodeInfo
{
    readonly string _Prefab = "", _Path = "";

    public int Id { get; init; }
    public string Prefab { get => Unmask(_Prefab); init => _Prefab = Secure(value); }
    public string Path { get => Unmask(_Path); init => _Path = Secure(value); }
    public ePrefabKeyType PrefabKeyType { get; init; }
    public ePrefabNodeType PrefabNodeType { get; init; }
    public bool UseUV { get; init; }

    /// <summary>The share of the texture that the node shows when <see cref="UseUV"/> is set, in fractions.</summary>
    public Rect UVs { get; init; }
}

internal sealed class PrefabNodeInfoTable() : DataParser<int, PrefabNodeInfo>("Data/PrefabNodeInfo")
{
    public ILookup<string, PrefabNodeInfo> ByPrefab => field ??= DataList.ToLookup(row => row.Prefab);
}
