using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>A boss with its battle, escort, fences and drops.</summary>
public sealed class BossInfo
{
    [IdOf<CharInfo>] public string Id { get => Secure(field); init => field = Secure(value); } = "";

    /// <summary>The place of the boss among the columns of its wave.</summary>
    public int SpawnCol { get => Secure(field); init => field = Secure(value); }

    public string? BattleClass { get => Secure(field); init => field = Secure(value); }

    /// <summary>Beaten once, the boss never returns.</summary>
    public bool Only { get; init; }

    public bool Enabled { get; init; }
    public eBossType BossType { get; init; }

    /// <summary>A special boss, which the story scenes of the heroes treat apart.</summary>
    public bool Speial { get; init; }

    /// <summary>Once beaten, the boss may turn up in survival and hero battles.</summary>
    public bool UseSpawn { get; init; }

    [TextKey] public string? Title { get => Secure(field); init => field = Secure(value); }
    public string? Img { get => Secure(field); init => field = Secure(value); }
    public eBgType BgType { get; init; }
    public eBGMType BGM { get; init; }
    public int UnlockLevel { get => Secure(field); init => field = Secure(value); }
    public int Level { get => Secure(field); init => field = Secure(value); }
    public eArmyClass DefClass { get; init; }
    public eArmyClass ArmyClass { get; init; }
    public float QTEScaleL { get; init; }
    public float QTEScaleR { get; init; }
    public int SpawnCountMin { get => Secure(field); init => field = Secure(value); }
    public int SpawnCountMax { get => Secure(field); init => field = Secure(value); }
    public eGroupType SpawnGroupType { get; init; }
    [IdOf<CharInfo>] public string[] SpawnArmys { get; init; } = [];
    public string? SpecialSpawnId { get => Secure(field); init => field = Secure(value); }
    [IdOf<CharInfo>] public string? Fence1 { get => Secure(field); init => field = Secure(value); }
    [IdOf<CharInfo>] public string? Fence2 { get => Secure(field); init => field = Secure(value); }
    [IdOf<CharInfo>] public string? Fence3 { get => Secure(field); init => field = Secure(value); }
    [IdOf<ItemInfo>] public string[] DropItems { get; init; } = [];
}

public sealed class BossInfoTable() : DataParser<string, BossInfo>("Data/BossInfo");
