namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The proficiency rate of a proficiency level, and of enemies up to a level.</summary>
internal sealed class DexRateInfo
{
    readonly int _Rate, _DexLevel, _EnemyLevel;

    public int Index { get; init; }
    public int Rate { get => Secure(_Rate); init => _Rate = Secure(value); }
    public int DexLevel { get => Secure(_DexLevel); init => _DexLevel = Secure(value); }
    public int EnemyLevel { get => Secure(_EnemyLevel); init => _EnemyLevel = Secure(value); }
}

internal sealed class DexRateInfoTable() : DataParser<int, DexRateInfo>("Data/DexRateInfo");
