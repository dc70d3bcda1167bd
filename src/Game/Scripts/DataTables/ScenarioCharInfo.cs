using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The portrait of a character in story scenes. Its id is also the name of its texture.</summary>
public sealed class ScenarioCharInfo
{
    public string Id { get => Secure(field); init => field = Secure(value); } = "";
    [IdOf<CharInfo>] public string CharId { get => Secure(field); init => field = Secure(value); } = "";
    public eGenderType Gender { get; init; }
    [IdOf<ItemHelmetInfo>] public string? HelmetId { get => Secure(field); init => field = Secure(value); }
    public string? AnimName { get => Secure(field); init => field = Secure(value); }
    public string? Idle { get => Secure(field); init => field = Secure(value); }
    public Vector3 Pos { get; init; }
}

public sealed class ScenarioCharInfoTable() : DataParser<string, ScenarioCharInfo>("Data/ScenarioCharInfo");
