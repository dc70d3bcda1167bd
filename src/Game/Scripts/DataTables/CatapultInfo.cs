/*
 * Links a siege engine's character id to its catapult type. The id is held in secured form and
 * unmasked on each read, while the type is plain.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The kind of a siege engine, which decides its shot.</summary>
internal sealed class CatapultInfo
{
    readonly string _Id = "";

    [IdOf<CharInfo>] public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
    public eCatapultType CatapultType { get; init; }
}

internal sealed class CatapultInfoTable() : DataParser<string, CatapultInfo>("Data/CatapultInfo");
