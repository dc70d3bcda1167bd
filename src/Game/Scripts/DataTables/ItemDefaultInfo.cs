namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>An item that every player has from the start.</summary>
internal sealed class ItemDefaultInfo
{
    readonly string _Id = "";

    [IdOf<ItemInfo>] public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
}

internal sealed class ItemDefaultInfoTable() : DataParser<string, ItemDefaultInfo>("Data/ItemDefaultInfo");
