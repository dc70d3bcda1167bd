namespace CinderMarch.Scripts.Objects.Background;

using CinderMarch.Engine.Scene;
using CinderMarch.Scripts.Enums;

/// <summary>What drifts in a battlefield's air: sparks, leaves, snow. Each child is named after the place it belongs to.</summary>
internal class BgAir : Component
{
    /// <summary>Shows that place's child alone, about the middle of the field.</summary>
    public void Show(eBgType place, float centreX)
    {
        Transform.Position = new Vector3(centreX, 0, 0);
        foreach (var child in Transform.Children)
            child.Object.Active = child.Object.Name == place.ToString();
    }
}
