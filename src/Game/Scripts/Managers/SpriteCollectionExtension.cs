namespace CinderMarch.Scripts.Managers;

using CinderMarch.Engine.Sprites;

/// <summary>Gives sprites their pictures through the <see cref="SpriteCollectionManager"/>.</summary>
internal static class SpriteCollectionExtension
{
    public static void SetSprite(this SpriteRenderer sprite, string? scName, string spriteName) =>
        sprite.Definition = SpriteCollectionManager.Inst.Find(scName, true)?.Get(spriteName);

    /// <summary>Lets go of the picture, so that a pooled sprite keeps no collection in use.</summary>
    public static void Reset(this SpriteRenderer sprite)
    {
        sprite.Material = null;
        sprite.Definition = null;
    }
}
