using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The identifier of a leaderboard at the game services.</summary>
public sealed class SocialRankInfo
{
    public eSocialRankType SocialRankType { get; init; }
    public string Id { get => Secure(field); init => field = Secure(value); } = "";
}

public sealed class SocialRankInfoTable() : DataParser<eSocialRankType, SocialRankInfo>("Data/SocialRankInfo");
