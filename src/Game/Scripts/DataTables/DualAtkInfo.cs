using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The chance in percent of a second attack at a proficiency level.</summary>
public sealed class DualAtkInfo
{
    public int DexLevel { get => Secure(field); init => field = Secure(value); }
    public int Rate { get => Secure(field); init => field = Secure(value); }
}

public sealed class DualAtkInfoTable() : DataParser<int, DualAtkInfo>("Data/DualAtkInfo");
