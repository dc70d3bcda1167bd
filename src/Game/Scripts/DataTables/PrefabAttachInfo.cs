using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>An attachment point of a model. The content build generates the rows from the rigs.</summary>
public sealed class PrefabAttachInfo
{
    public int Id { get; init; }
    public string Prefab { get => Secure(field); init => field = Secure(value); } = "";
    public string NodeName { get => Secure(field); init => field = Secure(value); } = "";
    public eAttachNodeType AttachNodeType { get; init; }
    public Vector3 Point { get; init; }
}

public sealed class PrefabAttachInfoTable() : DataParser<int, PrefabAttachInfo>("Data/PrefabAttachInfo")
{
    public ILookup<string, PrefabAttachInfo> ByPrefab => field ??= DataList.ToLookup(row => row.Prefab);
}
