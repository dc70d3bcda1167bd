using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The notice shown when the main character reaches the level that unlocks a unit.</summary>
public sealed class LevelUpInfo
{
    [IdOf<CharInfo>] public string CharId { get => Secure(field); init => field = Secure(value); } = "";
    [TextKey] public string Desc { get => Secure(field); init => field = Secure(value); } = "";
}

public sealed class LevelUpInfoTable() : DataParser<string, LevelUpInfo>("Data/LevelUpInfo");
