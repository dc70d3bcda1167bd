using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The image of a catapult by side and level. The rows of each side stand in rising order of level.</summary>
public sealed class CatapultLevelInfo
{
    public string Id { get => Secure(field); init => field = Secure(value); } = "";
    public bool IsAlly { get; init; }
    public int Level { get => Secure(field); init => field = Secure(value); }
}

public sealed class CatapultLevelInfoTable() : DataParser<string, CatapultLevelInfo>("Data/CatapultLevelInfo");
