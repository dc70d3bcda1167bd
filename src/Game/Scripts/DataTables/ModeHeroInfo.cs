/*
 * Describes the hero battle's control buttons, one per character id, each with a spawn type and a
 * sort number.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>A button of the hero battle's control panel.</summary>
public sealed class ModeHeroInfo
{
    readonly string _CharId = "";
    /// <summary>
    /// Masked and restored by the same Secure call, so read it through Sort.
    /// </summary>
    readonly int _Sort;

    [IdOf<CharInfo>] public string CharId { get => Unmask(_CharId); init => _CharId = Secure(value); }
    public eSpawnType SpawnType { get; init; }
    public int Sort { get => Secure(_Sort); init => _Sort = Secure(value); }
}

internal sealed class ModeHeroInfoTable() : DataParser<string, ModeHeroInfo>("Data/ModeHeroInfo");
