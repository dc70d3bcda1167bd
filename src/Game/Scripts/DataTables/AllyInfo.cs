namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>A unit that the player can own and deploy.</summary>
internal sealed class AllyInfo
{
    readonly string _Id = "";
    readonly int _Sort, _UnlockLevel, _SpawnBS, _Reserved;
    readonly string? _UnlockItem;

    [IdOf<CharInfo>] public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
    public int Sort { get => Secure(_Sort); init => _Sort = Secure(value); }
    public int UnlockLevel { get => Secure(_UnlockLevel); init => _UnlockLevel = Secure(value); }

    /// <summary>Named as the condition while the unit is locked.</summary>
    [IdOf<ItemInfo>] public string? UnlockItem { get => Unmask(_UnlockItem); init => _UnlockItem = Secure(value); }

    /// <summary>Seconds to fill one step of the spawn gauge.</summary>
    public float SpawnTime { get; init; }

    public int SpawnBS { get => Secure(_SpawnBS); init => _SpawnBS = Secure(value); }
    public int Reserved { get => Secure(_Reserved); init => _Reserved = Secure(value); }

    /// <summary>Whether the unit takes the charge order.</summary>
    public bool UseGo { get; init; }

    public float ExpRate { get; init; }
}

internal sealed class AllyInfoTable() : DataParser<string, AllyInfo>("Data/AllyInfo");
