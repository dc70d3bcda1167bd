namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>An achievement.</summary>
public sealed class AchievementsInfo
{
    readonly int _Index, _Count, _RewardBS;
    readonly string _Id = "", _Value = "", _Name = "", _Desc = "";

    public int Index { get => Secure(_Index); init => _Index = Secure(value); }

    /// <summary>Its identifier at the game services.</summary>
    public string Id { get => Unmask(_Id); init => _Id = Secure(value); }

    public eAchievementsType AchievementsType { get; init; }

    /// <summary>A number of battles, a set, a level, a boss id or an amount of Brightsilver, by type.</summary>
    public string Value { get => Unmask(_Value); init => _Value = Secure(value); }

    /// <summary>The target shown with the progress.</summary>
    public int Count { get => Secure(_Count); init => _Count = Secure(value); }

    [TextKey] public string Name { get => Unmask(_Name); init => _Name = Secure(value); }
    [TextKey] public string Desc { get => Unmask(_Desc); init => _Desc = Secure(value); }
    public int RewardBS { get => Secure(_RewardBS); init => _RewardBS = Secure(value); }
}

public sealed class AchievementsInfoTable() : DataParser<int, AchievementsInfo>("Data/AchievementsInfo");
