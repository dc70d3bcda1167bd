namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The chance in percent of a second attack at a proficiency level.</summary>
internal sealed class DualAtkInfo
{
    readonly int _DexLevel, _Rate;

    public int DexLevel { get => Secure(_DexLevel); init => _DexLevel = Secure(value); }
    public int Rate { get => Secure(_Rate); init => _Rate = Secure(value); }
}

internal sealed class DualAtkInfoTable() : DataParser<int, DualAtkInfo>("Data/DualAtkInfo");
