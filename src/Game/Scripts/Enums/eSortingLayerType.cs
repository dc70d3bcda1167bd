namespace CinderMarch.Scripts.Enums;

/// <summary>The sorting layers, back to front. Each name is also the name of the layer in the engine.</summary>
internal enum eSortingLayerType
{
    Default,
    BG_backwall,
    BG_ground,
    BG_wall,
    Object,
    UI,
    UIObject,
    UIObjectOver,
    Count,
}
