/*
 * Maps a leaderboard type to its table row and to the id stored there, with null when the type has
 * no row.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The leaderboards.</summary>
public abstract class SOCIAL_RANK : TableAccess<SocialRankInfoTable, eSocialRankType, SocialRankInfo>
{
    public static SocialRankInfo? Get(eSocialRankType type) => Row(type);

    public static string? GetId(eSocialRankType type) => Get(type)?.Id;
}
