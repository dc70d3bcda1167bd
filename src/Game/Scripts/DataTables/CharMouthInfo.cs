namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>A set of mouth sprites and where they sit on the face.</summary>
public sealed class CharMouthInfo
{
    readonly string _Id = "";
    readonly string? _Mouth01, _Mouth02;

    public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
    public Vector3 MouthPos { get; init; }

    /// <summary>Shown while shouting.</summary>
    public string? Mouth01 { get => Unmask(_Mouth01); init => _Mouth01 = Secure(value); }

    /// <summary>Shown when hurt.</summary>
    public string? Mouth02 { get => Unmask(_Mouth02); init => _Mouth02 = Secure(value); }
}

internal sealed class CharMouthInfoTable() : DataParser<string, CharMouthInfo>("Data/CharMouthInfo");
