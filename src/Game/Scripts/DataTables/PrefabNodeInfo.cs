using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>A textured or switchable node of a model. The content build generates the rows from the rigs.</summary>
public sealed class PrefabNodeInfo
{
    public int Id { get; init; }
    public string Prefab { get => Secure(field); init => field = Secure(value); } = "";
    public string Path { get => Secure(field); init => field = Secure(value); } = "";
    public ePrefabKeyType PrefabKeyType { get; init; }
    public ePrefabNodeType PrefabNodeType { get; init; }
    public bool UseUV { get; init; }

    /// <summary>The share of the texture that the node shows when <see cref="UseUV"/> is set, in fractions.</summary>
    public Rect UVs { get; init; }
}

public sealed class PrefabNodeInfoTable() : DataParser<int, PrefabNodeInfo>("Data/PrefabNodeInfo")
{
    public ILookup<string, PrefabNodeInfo> ByPrefab => field ??= DataList.ToLookup(row => row.Prefab);
}
