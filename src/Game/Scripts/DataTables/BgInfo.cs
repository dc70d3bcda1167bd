using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>A battlefield.</summary>
public sealed class BgInfo
{
    public eBgType BgType { get; init; }

    /// <summary>The sprite collection that holds its pieces.</summary>
    public string SCName { get => Secure(field); init => field = Secure(value); } = "";

    public string? Sky { get => Secure(field); init => field = Secure(value); }
    public eWeatherType[] Weather { get; init; } = [];
}

public sealed class BgInfoTable() : DataParser<eBgType, BgInfo>("Data/BgInfo");
