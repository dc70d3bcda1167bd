using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>A character of any kind: main character, hero, army unit, siege engine, fence, enemy or boss.</summary>
public sealed class CharInfo
{
    public string Id { get => Secure(field); init => field = Secure(value); } = "";

    /// <summary>When empty, the name is made from the group and the army class.</summary>
    [TextKey] public string? Name { get => Secure(field); init => field = Secure(value); }

    [TextKey] public string? Desc { get => Secure(field); init => field = Secure(value); }
    public eCharType CharType { get; init; }
    public eGroupType GroupType { get; init; }
    public eArmyClass ArmyClass { get; init; }
    public eSpawnType SpawnType { get; init; }
    [IdOf<PrefabInfo>] public string? Prefab { get => Secure(field); init => field = Secure(value); }

    /// <summary>The atlas that holds the parts of the character.</summary>
    public string? TexId { get => Secure(field); init => field = Secure(value); }

    /// <summary>The unit class that plays the character in battle.</summary>
    public string? ClassName { get => Secure(field); init => field = Secure(value); }

    public int HP { get => Secure(field); init => field = Secure(value); }
    public eUnlockType UnlockType { get; init; }
    public float Scale { get; init; }

    /// <summary>In world units, before scaling.</summary>
    public float Height { get; init; }

    /// <summary>The walking speed.</summary>
    public float Speed { get; init; }
}

public sealed class CharInfoTable() : DataParser<string, CharInfo>("Data/CharInfo");
