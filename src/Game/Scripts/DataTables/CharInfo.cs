namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>A character of any kind: main character, hero, army unit, siege engine, fence, enemy or boss.</summary>
public sealed class CharInfo
{
    readonly string _Id = "";
    readonly string? _Name, _Desc, _Prefab, _TexId, _ClassName;
    readonly int _HP;

    public string Id { get => Unmask(_Id); init => _Id = Secure(value); }

    /// <summary>When empty, the name is made from the group and the army class.</summary>
    [TextKey] public string? Name { get => Unmask(_Name); init => _Name = Secure(value); }

    [TextKey] public string? Desc { get => Unmask(_Desc); init => _Desc = Secure(value); }
    public eCharType CharType { get; init; }
    public eGroupType GroupType { get; init; }
    public eArmyClass ArmyClass { get; init; }
    public eSpawnType SpawnType { get; init; }
    [IdOf<PrefabInfo>] public string? Prefab { get => Unmask(_Prefab); init => _Prefab = Secure(value); }

    /// <summary>The atlas that holds the parts of the character.</summary>
    public string? TexId { get => Unmask(_TexId); init => _TexId = Secure(value); }

    /// <summary>The unit class that plays the character in battle.</summary>
    public string? ClassName { get => Unmask(_ClassName); init => _ClassName = Secure(value); }

    public int HP { get => Secure(_HP); init => _HP = Secure(value); }
    public eUnlockType UnlockType { get; init; }
    public float Scale { get; init; }

    /// <summary>In world units, before scaling.</summary>
    public float Height { get; init; }

    /// <summary>The walking speed.</summary>
    public float Speed { get; init; }
}

internal sealed class CharInfoTable() : DataParser<string, CharInfo>("Data/CharInfo");
