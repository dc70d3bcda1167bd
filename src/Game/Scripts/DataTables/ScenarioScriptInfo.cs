namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>A line of a story scene. The lines of a scene play in file order.</summary>
internal sealed class ScenarioScriptInfo
{
    readonly string _ScenarioId = "";
    readonly int _Order, _Select;
    readonly string? _Text, _CharL, _CharR, _Img;

    public int Index { get; init; }
    [IdOf<ScenarioInfo>] public string ScenarioId { get => Unmask(_ScenarioId); init => _ScenarioId = Secure(value); }
    public int Order { get => Secure(_Order); init => _Order = Secure(value); }
    [TextKey] public string? Text { get => Unmask(_Text); init => _Text = Secure(value); }
    [IdOf<CharInfo>] public string? CharL { get => Unmask(_CharL); init => _CharL = Secure(value); }
    [IdOf<CharInfo>] public string? CharR { get => Unmask(_CharR); init => _CharR = Secure(value); }

    /// <summary>The speaker: 0 for the left character, anything else for the right one.</summary>
    public int Select { get => Secure(_Select); init => _Select = Secure(value); }

    public bool ShowL { get; init; }
    public bool ShowR { get; init; }
    public string? Img { get => Unmask(_Img); init => _Img = Secure(value); }

    /// <summary>Seconds after which the line moves on by itself.</summary>
    public float AutoTime { get; init; }
}

internal sealed class ScenarioScriptInfoTable() : DataParser<int, ScenarioScriptInfo>("Data/ScenarioScriptInfo");
