using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The chance in percent that a shield blocks, and the damage per level that it stops.</summary>
public sealed class BlockInfo
{
    public eItemStyle ItemStyle { get; init; }
    public int Rate { get => Secure(field); init => field = Secure(value); }
    public int Min { get => Secure(field); init => field = Secure(value); }
    public int Max { get => Secure(field); init => field = Secure(value); }
}

public sealed class BlockInfoTable() : DataParser<eItemStyle, BlockInfo>("Data/BlockInfo");
