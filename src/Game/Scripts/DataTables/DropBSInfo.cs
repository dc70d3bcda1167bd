using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The Brightsilver that a slain enemy of a group drops, both ends included.</summary>
public sealed class DropBSInfo
{
    public eGroupType GroupType { get; init; }
    public int Min { get => Secure(field); init => field = Secure(value); }
    public int Max { get => Secure(field); init => field = Secure(value); }
}

public sealed class DropBSInfoTable() : DataParser<eGroupType, DropBSInfo>("Data/DropBSInfo");
