namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The skill that an item grants, or a plain skill that a <c>Skills</c> item lists.</summary>
internal sealed class ItemSkillInfo
{
    readonly string _Id = "";
    readonly string? _Desc, _DescColor;
    readonly int _GradeAddValue;

    public string Id { get => Unmask(_Id); init => _Id = Secure(value); }

    /// <summary>Replaces the description that is built from the type and the values.</summary>
    [TextKey] public string? Desc { get => Unmask(_Desc); init => _Desc = Secure(value); }

    public string? DescColor { get => Unmask(_DescColor); init => _DescColor = Secure(value); }
    public eItemSkillType ItemSkillType { get; init; }
    public string[] ItemSkillValues { get; init; } = [];

    /// <summary>Added once for a rare item and twice for a legendary one.</summary>
    public int GradeAddValue { get => Secure(_GradeAddValue); init => _GradeAddValue = Secure(value); }

    public eItemSetType ItemSetType { get; init; }
}

internal sealed class ItemSkillInfoTable() : DataParser<string, ItemSkillInfo>("Data/ItemSkillInfo");
