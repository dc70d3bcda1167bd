using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>A unit that the player can own and deploy.</summary>
public sealed class AllyInfo
{
    [IdOf<CharInfo>] public string Id { get => Secure(field); init => field = Secure(value); } = "";
    public int Sort { get => Secure(field); init => field = Secure(value); }
    public int UnlockLevel { get => Secure(field); init => field = Secure(value); }

    /// <summary>Named as the condition while the unit is locked.</summary>
    [IdOf<ItemInfo>] public string? UnlockItem { get => Secure(field); init => field = Secure(value); }

    /// <summary>Seconds to fill one step of the spawn gauge.</summary>
    public float SpawnTime { get; init; }

    public int SpawnBS { get => Secure(field); init => field = Secure(value); }
    public int Reserved { get => Secure(field); init => field = Secure(value); }

    /// <summary>Whether the unit takes the charge order.</summary>
    public bool UseGo { get; init; }

    public float ExpRate { get; init; }
}

public sealed class AllyInfoTable() : DataParser<string, AllyInfo>("Data/AllyInfo");
