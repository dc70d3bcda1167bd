namespace CinderMarch.Engine.Graphics;

/// <summary>The sorting layers from back to front. A layer's id is its place in that order.</summary>
public static class SortingLayers
{
    static readonly string[] _names = ["Default", "BG_backwall", "BG_ground", "BG_wall", "Object", "UI", "UIObject", "UIObjectOver"];

    /// <summary>0 for an unknown name.</summary>
    public static int IdOf(string name) => Math.Max(0, Array.IndexOf(_names, name));
}
