namespace CinderMarch.framework.Widget;

using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Ui.Widgets;

internal static class WidgetAtlasExtension
{
    public static bool HasSprite(this SpriteCollection atlas, string? spriteName) =>
        spriteName != null && atlas.Find(spriteName) != null;

    /// <summary>Leaves the sprite as it is when the atlas or the picture does not exist.</summary>
    public static void SetSprite(this UiSprite sprite, string atlasName, string? spriteName, bool makePixelPerfect = false)
    {
        if (!WidgetAtlasManager.TryGetAtlas(atlasName, out var atlas) || !atlas.HasSprite(spriteName))
            return;
        (sprite.Atlas, sprite.SpriteName) = (atlas, spriteName);
        if (makePixelPerfect)
            sprite.MakePixelPerfectByPlatform();
    }

    /// <summary>Gives the sprite its natural size, which is the same in both resolutions.</summary>
    public static void MakePixelPerfectByPlatform(this UiSprite sprite) => sprite.UseNaturalSize();
}
