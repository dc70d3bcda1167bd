/*
 * Looks up a sorting layer's name and numeric id by its enum value, from two dictionaries that
 * Init fills together. Init has to run before the properties are read, since they go through
 * GetName and GetID, which answer null and 0 for a missing entry. LoadMain calls it as the boot
 * scene wakes, and IsInit turns repeat calls into no-ops until ResetStatics empties the tables.
 */
namespace CinderMarch.Scripts.GameType;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Scene;
using CinderMarch.Scripts.Enums;

/// <summary>The engine's sorting layers by <see cref="eSortingLayerType"/>; filled by the boot scene.</summary>
internal static class SortingLayerUtil
{
    public static Dictionary<eSortingLayerType, string> Names { get; } = [];
    public static Dictionary<eSortingLayerType, int> Ids { get; } = [];
    public static bool IsInit { get; private set; }

    public static string? DEFAULT => GetName(eSortingLayerType.Default);
    public static int DEFAULT_ID => GetID(eSortingLayerType.Default);
    public static string? BG_BACKWALL => GetName(eSortingLayerType.BG_backwall);
    public static int BG_BACKWALL_ID => GetID(eSortingLayerType.BG_backwall);
    public static string? BG_GROUND => GetName(eSortingLayerType.BG_ground);
    public static int BG_GROUND_ID => GetID(eSortingLayerType.BG_ground);
    public static string? BG_WALL => GetName(eSortingLayerType.BG_wall);
    public static int BG_WALL_ID => GetID(eSortingLayerType.BG_wall);
    public static string? OBJECT => GetName(eSortingLayerType.Object);
    public static int OBJECT_ID => GetID(eSortingLayerType.Object);
    public static string? UI => GetName(eSortingLayerType.UI);
    public static int UI_ID => GetID(eSortingLayerType.UI);
    public static string? UIObject => GetName(eSortingLayerType.UIObject);
    public static int UIObject_ID => GetID(eSortingLayerType.UIObject);
    public static string? UIObjectOver => GetName(eSortingLayerType.UIObjectOver);
    public static int UIObjectOver_ID => GetID(eSortingLayerType.UIObjectOver);

    public static void Init()
    {
        if (IsInit)
            return;

        // The enum member's own name is the key handed to the engine, so renaming a member changes
        // which layer is looked up. Count only marks the end and gets no entry.
        for (var layer = eSortingLayerType.Default; layer < eSortingLayerType.Count; layer++)
            (Names[layer], Ids[layer]) = (layer.ToString(), SortingLayers.IdOf(layer.ToString()));
        IsInit = true;
    }

    public static string? GetName(eSortingLayerType t) => Names.GetValueOrDefault(t);

    public static int GetID(eSortingLayerType t) => Ids.GetValueOrDefault(t);

    [ResetsStatics]
    static void ResetStatics()
    {
        Names.Clear();
        Ids.Clear();
        // Has to fall with the tables: left true, it would make the next Init return early over
        // empty dictionaries.
        IsInit = false;
    }
}
