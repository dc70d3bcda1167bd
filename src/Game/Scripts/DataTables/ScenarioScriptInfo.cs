using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>A line of a story scene. The lines of a scene play in file order.</summary>
public sealed class ScenarioScriptInfo
{
    public int Index { get; init; }
    [IdOf<ScenarioInfo>] public string ScenarioId { get => Secure(field); init => field = Secure(value); } = "";
    public int Order { get => Secure(field); init => field = Secure(value); }
    [TextKey] public string? Text { get => Secure(field); init => field = Secure(value); }
    [IdOf<CharInfo>] public string? CharL { get => Secure(field); init => field = Secure(value); }
    [IdOf<CharInfo>] public string? CharR { get => Secure(field); init => field = Secure(value); }

    /// <summary>The speaker: 0 for the left character, anything else for the right one.</summary>
    public int Select { get => Secure(field); init => field = Secure(value); }

    public bool ShowL { get; init; }
    public bool ShowR { get; init; }
    public string? Img { get => Secure(field); init => field = Secure(value); }

    /// <summary>Seconds after which the line moves on by itself.</summary>
    public float AutoTime { get; init; }
}

public sealed class ScenarioScriptInfoTable() : DataParser<int, ScenarioScriptInfo>("Data/ScenarioScriptInfo");
