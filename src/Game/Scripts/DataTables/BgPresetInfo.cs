/*
 * Describes one piece of scenery: which sprite it takes from which collection, and how it is
 * placed, flipped, scaled and decorated. The strings, Width and Height are stored secured and
 * restored on each read, while the other values are plain.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>A piece of scenery.</summary>
internal sealed class BgPresetInfo
{
    readonly string? _SCName, _Sprite;
    readonly int _Width, _Height;

    public int index { get; init; }
    public eBgType BgType { get; init; }
    public string? SCName { get => Unmask(_SCName); init => _SCName = Secure(value); }
    public string? Sprite { get => Unmask(_Sprite); init => _Sprite = Secure(value); }
    public eBgPresetType BgPresetType { get; init; }

    /// <summary>Closes a run of its kind and is never drawn at random.</summary>
    public bool IsEnd { get; init; }

    public bool Flip { get; init; }
    public float Scale { get; init; }
    public Vector3 Pos { get; init; }
    /// <summary>
    /// Secure runs on both writing and reading, so for an int it has to undo itself for the value
    /// to come back.
    /// </summary>
    public int Width { get => Secure(_Width); init => _Width = Secure(value); }
    public int Height { get => Secure(_Height); init => _Height = Secure(value); }
    public eAnimEffectType[] Effects { get; init; } = [];
    public float EffectScale { get; init; }
}

internal sealed class BgPresetInfoTable() : DataParser<int, BgPresetInfo>("Data/BgPresetInfo");
