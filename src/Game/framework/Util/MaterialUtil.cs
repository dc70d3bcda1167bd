namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;

/// <summary>Material properties by name. A missing material or an unknown name is passed over.</summary>
internal static class MaterialUtil
{
    public static void SetFloat(Material? material, string name, float value)
    {
        if (material.IsAlive() && name == Material.GreyProperty)
            material.Greyness = value;
    }

    public static void SetColor(Material? material, string name, Color value)
    {
        if (material.IsAlive() && name == Material.ColorProperty)
            material.Color = value;
    }

    public static void SetTexture(Material? material, string name, Texture? texture)
    {
        if (material.IsAlive() && name == Material.TextureProperty)
            material.MainTexture = texture;
    }

    public static Texture? GetTexture2D(Material? material, string name) =>
        material.IsAlive() && name == Material.TextureProperty ? material.MainTexture : null;
}
