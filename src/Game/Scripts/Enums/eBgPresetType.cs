namespace CinderMarch.Scripts.Enums;

/// <summary>The layer or kind of a scenery piece.</summary>
internal enum eBgPresetType
{
    None,
    Sky,
    Mount,
    Backwall,
    Ground,
    GroundObject,
    Wall,
    WallEnd,
    Object,
    AnimObject,
    StaticObject,
    StaticAnimObject,
}
