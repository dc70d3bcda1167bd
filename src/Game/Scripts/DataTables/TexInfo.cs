namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The rectangle of a texture in a character atlas. The content build generates the rows from the art.</summary>
internal sealed class TexInfo
{
    readonly string _Id = "", _Tex = "";

    public int Index { get; init; }

    /// <summary>The atlas.</summary>
    public string Id { get => Unmask(_Id); init => _Id = Secure(value); }

    public string Tex { get => Unmask(_Tex); init => _Tex = Secure(value); }
    public Vector2 MinUV { get; init; }
    public Vector2 MaxUV { get; init; }
}

internal sealed class TexInfoTable() : DataParser<int, TexInfo>("Data/TexInfo")
{
    public ILookup<string, TexInfo> ByAtlas => field ??= DataList.ToLookup(row => row.Id);
}
