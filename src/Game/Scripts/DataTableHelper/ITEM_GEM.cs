namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.Engine.Maths;
using CinderMarch.framework;
using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The gems, and the draw of gem making.</summary>
internal abstract class ITEM_GEM : TableAccess<ItemGemInfoTable, string, ItemGemInfo>
{
    public static ItemGemInfo? Get(string? id) => ITEM.Valid(id) ? Row(id) : null;

    public static string GetName(string id) => Get(id) is { } gem ? $"{GetTypeName(gem)} +{gem.Enhance}" : id;

    public static string GetTypeName(ItemGemInfo data) => STRING.Get(TextKeys.Gem(data.ItemGemType));

    public static string? GetSprite(string? id) => Get(id)?.Sprite;

    public static Color GetColor(string? id) => Get(id)?.Color ?? default;

    public static int GetPrice(string? id) => Get(id)?.SellPrice ?? 0;

    public static eItemGemType GetItemGemType(string? id) => Get(id)?.ItemGemType ?? eItemGemType.None;

    /// <summary>The gem's strength if it is of that kind, else 0.</summary>
    public static float GetValue(ItemGemInfo? data, eItemGemType itemGemType) =>
        data?.ItemGemType == itemGemType ? data.Value : 0;

    public static float GetValuePower(ItemGemInfo? data) => GetValue(data, eItemGemType.Power);

    public static float GetValueAgility(ItemGemInfo? data) => GetValue(data, eItemGemType.Agility);

    public static float GetValueDefense(ItemGemInfo? data) => GetValue(data, eItemGemType.Defense);

    public static float GetValueHealth(ItemGemInfo? data) => GetValue(data, eItemGemType.Health);

    public static float GetValueDex(ItemGemInfo? data) => GetValue(data, eItemGemType.Dex);

    /// <summary>The gem's weight in gem making of that grade.</summary>
    public static float GetRate(ItemGemInfo data, eGemMakeType type) => type switch
    {
        eGemMakeType.High => data.GetRateH,
        eGemMakeType.GreatHigh => data.GetRateGH,
        _ => data.GetRateL,
    };

    /// <summary>The id of a gem drawn by weight; null when the grade can make none.</summary>
    public static string? RandByRate(eGemMakeType type)
    {
        var possible = Rows.FindAll(gem => GetRate(gem, type) > 0);
        return Util.RandRate(possible, possible.Select(gem => GetRate(gem, type)).ToArray())?.Id;
    }
}
