using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The skill that an item grants, or a plain skill that a <c>Skills</c> item lists.</summary>
public sealed class ItemSkillInfo
{
    public string Id { get => Secure(field); init => field = Secure(value); } = "";

    /// <summary>Replaces the description that is built from the type and the values.</summary>
    [TextKey] public string? Desc { get => Secure(field); init => field = Secure(value); }

    public string? DescColor { get => Secure(field); init => field = Secure(value); }
    public eItemSkillType ItemSkillType { get; init; }
    public string[] ItemSkillValues { get; init; } = [];

    /// <summary>Added once for a rare item and twice for a legendary one.</summary>
    public int GradeAddValue { get => Secure(field); init => field = Secure(value); }

    public eItemSetType ItemSetType { get; init; }
}

public sealed class ItemSkillInfoTable() : DataParser<string, ItemSkillInfo>("Data/ItemSkillInfo");
