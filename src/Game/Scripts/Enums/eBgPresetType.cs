namespace CinderMarch.Scripts.Enums;

/// <summary>The layer or kind of a scenery piece.</summary>
public enum eBgPresetType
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
