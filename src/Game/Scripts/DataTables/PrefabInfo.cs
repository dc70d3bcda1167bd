namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The rotation and scale that a model is given when it is loaded.</summary>
internal sealed class PrefabInfo
{
    readonly string _Id = "";

    public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
    public Vector3 Rot { get; init; }
    public float Scale { get; init; }
}

internal sealed class PrefabInfoTable() : DataParser<string, PrefabInfo>("Data/PrefabInfo");
