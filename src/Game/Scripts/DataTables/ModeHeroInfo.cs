using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>A button of the hero battle's control panel.</summary>
public sealed class ModeHeroInfo
{
    [IdOf<CharInfo>] public string CharId { get => Secure(field); init => field = Secure(value); } = "";
    public eSpawnType SpawnType { get; init; }
    public int Sort { get => Secure(field); init => field = Secure(value); }
}

public sealed class ModeHeroInfoTable() : DataParser<string, ModeHeroInfo>("Data/ModeHeroInfo");
