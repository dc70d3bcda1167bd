/*
 * Defines story scenes, each with a type, a view type, a condition and an optional link to another
 * scene.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>A story scene.</summary>
internal sealed class ScenarioInfo
{
    readonly string _Id = "";
    /// <summary>
    /// Value is masked as one whole string, so it must be read through its property before it is
    /// split at the ampersands.
    /// </summary>
    readonly string? _Name, _Value, _Link;
    readonly int _No;

    public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
    [TextKey] public string? Name { get => Unmask(_Name); init => _Name = Secure(value); }
    public int No { get => Secure(_No); init => _No = Secure(value); }
    public eScenarioType ScenarioType { get; init; }
    public eScenarioViewType ScenarioViewType { get; init; }

    /// <summary>The values of the condition, separated by ampersands (see <c>SCENARIO.FindId</c>).</summary>
    public string? Value { get => Unmask(_Value); init => _Value = Secure(value); }

    /// <summary>Due again even after it has been played.</summary>
    public bool Force { get; init; }

    public bool FadeClose { get; init; }
    /// <summary>
    /// Refers to another row of this same table, so renaming a scene's Id means updating the links
    /// that name it.
    /// </summary>
    [IdOf<ScenarioInfo>] public string? Link { get => Unmask(_Link); init => _Link = Secure(value); }
}

internal sealed class ScenarioInfoTable() : DataParser<string, ScenarioInfo>("Data/ScenarioInfo");
