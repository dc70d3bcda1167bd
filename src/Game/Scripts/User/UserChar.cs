namespace CinderMarch.Scripts.User;

using CinderMarch.framework.Util;
using CinderMarch.Scripts.Datas;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

/// <summary>A kind of unit that the player owns: its level, its stock and its proficiencies.</summary>
public sealed class UserChar : CharData
{
    /// <summary>The units in stock, already paid for.</summary>
    public int Count;

    public List<UserDex> Dexes = [];

    public UserChar() { }

    public UserChar(string id, int level) : base(id, level) => InitDex();

    /// <summary>The stock limit: 50, and 5 more every 10 levels; beyond level 100, 10 more every 50 levels.</summary>
    public int MaxCount => Level <= 100 ? 50 + Level / 10 * 5 : 100 + (Level - 100) / 50 * 10;

    public bool IsMax => Count >= MaxCount;

    public void InitDex()
    {
        Dexes.Add(new UserDex(eDexType.Weapon));
        if (CHAR_ITEM.UseShield(Id))
            Dexes.Add(new UserDex(eDexType.Shield));
    }

    /// <returns>False, with nothing changed, for a count that the stock cannot hold.</returns>
    public bool SetCount(int count)
    {
        if (count < 0 || count > MaxCount)
            return false;

        Count = count;
        return true;
    }

    public bool AddCount(int add) => SetCount(Count + add);

    public UserDex? GetDex(eDexType dexType) => Dexes.Find(dex => dex.DexType == dexType);

    public int GetDexValue(eDexType dexType) => GetDex(dexType)?.Data.Value ?? 0;

    public void SetDexValue(eDexType dexType, int value)
    {
        if (GetDex(dexType) is { } dex)
            dex.Data.Value = Math.Min(value, GameType.MAX_DEX_LEVEL_VALUE);
    }

    /// <summary>Raises the proficiency by chance; the higher it stands, the rarer that is.</summary>
    public void AddDexValue(eDexType dexType, int value)
    {
        int current = GetDexValue(dexType);
        if (Util.Rand(DEX_LEVEL.GetRate(current, dexType), 100f))
            SetDexValue(dexType, current + value);
    }
}
