using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>An equipment set.</summary>
public sealed class ItemSetInfo
{
    public eItemSetType ItemSetType { get; init; }
    [TextKey] public string? Desc { get => Secure(field); init => field = Secure(value); }
    public float UpDamage { get; init; }
    public float UpHP { get; init; }
}

public sealed class ItemSetInfoTable() : DataParser<eItemSetType, ItemSetInfo>("Data/ItemSetInfo");
