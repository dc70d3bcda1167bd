/*
 * Links a story portrait to its character, gender, optional helmet, animation names and position.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The portrait of a character in story scenes. Its id is also the name of its texture.</summary>
internal sealed class ScenarioCharInfo
{
    readonly string _Id = "", _CharId = "";
    readonly string? _HelmetId, _AnimName, _Idle;

    public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
    /// <summary>
    /// The table is keyed by Id and not by this, so several portraits can belong to one character.
    /// </summary>
    [IdOf<CharInfo>] public string CharId { get => Unmask(_CharId); init => _CharId = Secure(value); }
    public eGenderType Gender { get; init; }
    /// <summary>
    /// Refers to a helmet row that has separate male and female pictures. Null means that the
    /// portrait names no helmet.
    /// </summary>
    [IdOf<ItemHelmetInfo>] public string? HelmetId { get => Unmask(_HelmetId); init => _HelmetId = Secure(value); }
    public string? AnimName { get => Unmask(_AnimName); init => _AnimName = Secure(value); }
    public string? Idle { get => Unmask(_Idle); init => _Idle = Secure(value); }
    public Vector3 Pos { get; init; }
}

internal sealed class ScenarioCharInfoTable() : DataParser<string, ScenarioCharInfo>("Data/ScenarioCharInfo");
