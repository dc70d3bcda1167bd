using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>A piece of scenery.</summary>
public sealed class BgPresetInfo
{
    public int index { get; init; }
    public eBgType BgType { get; init; }
    public string? SCName { get => Secure(field); init => field = Secure(value); }
    public string? Sprite { get => Secure(field); init => field = Secure(value); }
    public eBgPresetType BgPresetType { get; init; }

    /// <summary>Closes a run of its kind and is never drawn at random.</summary>
    public bool IsEnd { get; init; }

    public bool Flip { get; init; }
    public float Scale { get; init; }
    public Vector3 Pos { get; init; }
    public int Width { get => Secure(field); init => field = Secure(value); }
    public int Height { get => Secure(field); init => field = Secure(value); }
    public eAnimEffectType[] Effects { get; init; } = [];
    public float EffectScale { get; init; }
}

public sealed class BgPresetInfoTable() : DataParser<int, BgPresetInfo>("Data/BgPresetInfo");
