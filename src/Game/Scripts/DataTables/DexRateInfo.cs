using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The proficiency rate of a proficiency level, and of enemies up to a level.</summary>
public sealed class DexRateInfo
{
    public int Index { get; init; }
    public int Rate { get => Secure(field); init => field = Secure(value); }
    public int DexLevel { get => Secure(field); init => field = Secure(value); }
    public int EnemyLevel { get => Secure(field); init => field = Secure(value); }
}

public sealed class DexRateInfoTable() : DataParser<int, DexRateInfo>("Data/DexRateInfo");
