using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>One level of the experience curve that all characters share.</summary>
public sealed class ExpInfo
{
    public int Level { get => Secure(field); init => field = Secure(value); }

    /// <summary>The step from the level before.</summary>
    public int Exp { get => Secure(field); init => field = Secure(value); }

    public int TotalExp { get => Secure(field); init => field = Secure(value); }
}

public sealed class ExpInfoTable() : DataParser<int, ExpInfo>("Data/ExpInfo");
