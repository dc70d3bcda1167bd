using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>A story scene.</summary>
public sealed class ScenarioInfo
{
    public string Id { get => Secure(field); init => field = Secure(value); } = "";
    [TextKey] public string? Name { get => Secure(field); init => field = Secure(value); }
    public int No { get => Secure(field); init => field = Secure(value); }
    public eScenarioType ScenarioType { get; init; }
    public eScenarioViewType ScenarioViewType { get; init; }

    /// <summary>The values of the condition, separated by ampersands (see <c>SCENARIO.FindId</c>).</summary>
    public string? Value { get => Secure(field); init => field = Secure(value); }

    /// <summary>Due again even after it has been played.</summary>
    public bool Force { get; init; }

    public bool FadeClose { get; init; }
    [IdOf<ScenarioInfo>] public string? Link { get => Secure(field); init => field = Secure(value); }
}

public sealed class ScenarioInfoTable() : DataParser<string, ScenarioInfo>("Data/ScenarioInfo");
