using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>A gem. The three rates are its weights in gem making of the low, high and greatest grade.</summary>
public sealed class ItemGemInfo
{
    [IdOf<ItemInfo>] public string Id { get => Secure(field); init => field = Secure(value); } = "";
    public eItemGemType ItemGemType { get; init; }
    public string Sprite { get => Secure(field); init => field = Secure(value); } = "";
    public int Enhance { get => Secure(field); init => field = Secure(value); }
    public float GetRateL { get; init; }
    public float GetRateH { get; init; }
    public float GetRateGH { get; init; }
    public float Value { get; init; }
    public Color Color { get; init; }
    public int SellPrice { get => Secure(field); init => field = Secure(value); }

    /// <summary>Gained by the unit that the gem is spent on.</summary>
    public int Exp { get => Secure(field); init => field = Secure(value); }
}

public sealed class ItemGemInfoTable() : DataParser<string, ItemGemInfo>("Data/ItemGemInfo");
