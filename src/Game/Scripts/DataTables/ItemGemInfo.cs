namespace CinderMarch.Scripts.DataTables;

using CinderMarch.Engine.Maths;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>A gem. The three rates are its weights in gem making of the low, high and greatest grade.</summary>
public sealed class ItemGemInfo
{
    readonly string _Id = "", _Sprite = "";
    readonly int _Enhance, _SellPrice, _Exp;

    [IdOf<ItemInfo>] public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
    public eItemGemType ItemGemType { get; init; }
    public string Sprite { get => Unmask(_Sprite); init => _Sprite = Secure(value); }
    public int Enhance { get => Secure(_Enhance); init => _Enhance = Secure(value); }
    public float GetRateL { get; init; }
    public float GetRateH { get; init; }
    public float GetRateGH { get; init; }
    public float Value { get; init; }
    public Color Color { get; init; }
    public int SellPrice { get => Secure(_SellPrice); init => _SellPrice = Secure(value); }

    /// <summary>Gained by the unit that the gem is spent on.</summary>
    public int Exp { get => Secure(_Exp); init => _Exp = Secure(value); }
}

internal sealed class ItemGemInfoTable() : DataParser<string, ItemGemInfo>("Data/ItemGemInfo");
