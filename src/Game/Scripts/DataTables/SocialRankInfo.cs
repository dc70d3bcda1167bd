/*
 * Pairs each eSocialRankType with a leaderboard id, in rows that SocialRankInfoTable loads under
 * that type as the key; the id is stored through Secure and read through Unmask.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The identifier of a leaderboard at the game services.</summary>
public sealed class SocialRankInfo
{
    readonly string _Id = "";

    public eSocialRankType SocialRankType { get; init; }
    public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
}

public sealed class SocialRankInfoTable() : DataParser<eSocialRankType, SocialRankInfo>("Data/SocialRankInfo");
