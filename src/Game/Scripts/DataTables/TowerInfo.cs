/*
 * Keeps two positions for each tower, in rows that TowerInfoTable loads under the character id; a
 * position that is not set reads as the zero vector.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>Where a tower shoots from and where it burns.</summary>
internal sealed class TowerInfo
{
    readonly string _Id = "";

    [IdOf<CharInfo>] public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
    public Vector3 AtkPos { get; init; }
    public Vector3 EffPos { get; init; }
}

internal sealed class TowerInfoTable() : DataParser<string, TowerInfo>("Data/TowerInfo");
