using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>An achievement.</summary>
public sealed class AchievementsInfo
{
    public int Index { get => Secure(field); init => field = Secure(value); }

    /// <summary>Its identifier at the game services.</summary>
    public string Id { get => Secure(field); init => field = Secure(value); } = "";

    public eAchievementsType AchievementsType { get; init; }

    /// <summary>A number of battles, a set, a level, a boss id or an amount of Brightsilver, by type.</summary>
    public string Value { get => Secure(field); init => field = Secure(value); } = "";

    /// <summary>The target shown with the progress.</summary>
    public int Count { get => Secure(field); init => field = Secure(value); }

    [TextKey] public string Name { get => Secure(field); init => field = Secure(value); } = "";
    [TextKey] public string Desc { get => Secure(field); init => field = Secure(value); } = "";
    public int RewardBS { get => Secure(field); init => field = Secure(value); }
}

public sealed class AchievementsInfoTable() : DataParser<int, AchievementsInfo>("Data/AchievementsInfo");
