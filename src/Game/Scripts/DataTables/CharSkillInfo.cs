namespace CinderMarch.Scripts.DataTables;

using CinderMarch.Engine.Maths;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The skill that a character's hits may carry.</summary>
public sealed class CharSkillInfo
{
    readonly string _Id = "";
    readonly int _Rate;

    [IdOf<CharInfo>] public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
    public eSkillType SkillType { get; init; }
    public float Duration { get; init; }

    /// <summary>Seconds between ticks for Bloody, Poison and Burning, the strength for Heavy and Weakness.</summary>
    public float Value { get; init; }

    /// <summary>The chance per hit, in percent.</summary>
    public int Rate { get => Secure(_Rate); init => _Rate = Secure(value); }

    public Color Color { get; init; }
}

internal sealed class CharSkillInfoTable() : DataParser<string, CharSkillInfo>("Data/CharSkillInfo");
