/*
 * Describes a boss: its unlock level, the setting and music of its battle, its escort, its fences
 * and its drops. Integers go through Secure on the way in and again on the way out, and single
 * strings through Secure and then Unmask, while enums, flags, floats and arrays are held plain.
 * Characters and items are referred to by id, so their details come from other tables.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>A boss with its battle, escort, fences and drops.</summary>
public sealed class BossInfo
{
    readonly string _Id = "";
    /// <summary>
    /// These hold secured numbers, so code inside the class must read the properties to get the
    /// real values.
    /// </summary>
    readonly int _SpawnCol, _UnlockLevel, _Level, _SpawnCountMin, _SpawnCountMax;
    readonly string? _BattleClass, _Title, _Img, _SpecialSpawnId, _Fence1, _Fence2, _Fence3;

    [IdOf<CharInfo>] public string Id { get => Unmask(_Id); init => _Id = Secure(value); }

    /// <summary>The place of the boss among the columns of its wave.</summary>
    public int SpawnCol { get => Secure(_SpawnCol); init => _SpawnCol = Secure(value); }

    public string? BattleClass { get => Unmask(_BattleClass); init => _BattleClass = Secure(value); }

    /// <summary>Beaten once, the boss never returns.</summary>
    public bool Only { get; init; }

    public bool Enabled { get; init; }
    public eBossType BossType { get; init; }

    /// <summary>A special boss, which the story scenes of the heroes treat apart.</summary>
    public bool Speial { get; init; }

    /// <summary>Once beaten, the boss may turn up in survival and hero battles.</summary>
    public bool UseSpawn { get; init; }

    /// <summary>
    /// Holds a text key, not display text, so it has to be resolved before it is shown.
    /// </summary>
    [TextKey] public string? Title { get => Unmask(_Title); init => _Title = Secure(value); }
    public string? Img { get => Unmask(_Img); init => _Img = Secure(value); }
    public eBgType BgType { get; init; }
    public eBGMType BGM { get; init; }
    public int UnlockLevel { get => Secure(_UnlockLevel); init => _UnlockLevel = Secure(value); }
    public int Level { get => Secure(_Level); init => _Level = Secure(value); }
    public eArmyClass DefClass { get; init; }
    public eArmyClass ArmyClass { get; init; }
    public float QTEScaleL { get; init; }
    public float QTEScaleR { get; init; }
    /// <summary>
    /// Stored independently of SpawnCountMax, so the data itself must keep the pair in order.
    /// </summary>
    public int SpawnCountMin { get => Secure(_SpawnCountMin); init => _SpawnCountMin = Secure(value); }
    public int SpawnCountMax { get => Secure(_SpawnCountMax); init => _SpawnCountMax = Secure(value); }
    public eGroupType SpawnGroupType { get; init; }
    /// <summary>
    /// Ids of CharInfo rows; the array is empty, not null, when the row sets none.
    /// </summary>
    [IdOf<CharInfo>] public string[] SpawnArmys { get; init; } = [];
    public string? SpecialSpawnId { get => Unmask(_SpecialSpawnId); init => _SpecialSpawnId = Secure(value); }
    /// <summary>
    /// The three fences are separate optional ids, so any of them may be null while another is set.
    /// </summary>
    [IdOf<CharInfo>] public string? Fence1 { get => Unmask(_Fence1); init => _Fence1 = Secure(value); }
    [IdOf<CharInfo>] public string? Fence2 { get => Unmask(_Fence2); init => _Fence2 = Secure(value); }
    [IdOf<CharInfo>] public string? Fence3 { get => Unmask(_Fence3); init => _Fence3 = Secure(value); }
    [IdOf<ItemInfo>] public string[] DropItems { get; init; } = [];
}

internal sealed class BossInfoTable() : DataParser<string, BossInfo>("Data/BossInfo");
