/*
 * Lists the attachment points of models, one row per point, and groups them by model for lookup.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>An attachment point of a model. The content build generates the rows from the rigs.</summary>
internal sealed class PrefabAttachInfo
{
    readonly string _Prefab = "", _NodeName = "";

    public int Id { get; init; }
    public string Prefab { get => Unmask(_Prefab); init => _Prefab = Secure(value); }
    public string NodeName { get => Unmask(_NodeName); init => _NodeName = Secure(value); }
    public eAttachNodeType AttachNodeType { get; init; }
    public Vector3 Point { get; init; }
}

internal sealed class PrefabAttachInfoTable() : DataParser<int, PrefabAttachInfo>("Data/PrefabAttachInfo")
{
    /// <summary>
    /// Built from DataList on first read and then kept, so later changes to the rows do not show. A
    /// model name without rows gives an empty sequence, not an error.
    /// </summary>
    public ILookup<string, PrefabAttachInfo> ByPrefab => field ??= DataList.ToLookup(row => row.Prefab);
}
