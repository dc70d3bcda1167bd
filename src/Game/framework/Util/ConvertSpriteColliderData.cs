namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Physics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;

/// <summary>A developer's aid: copies a line about its sprite's collider to the clipboard, for pasting into a table.</summary>
internal sealed class ConvertSpriteColliderData : Component
{
    const int Digits = 2;

    public void Copy()
    {
        if (Object.Get<SpriteRenderer>()?.Definition is not { } sprite)
            Log.Info("Sprite == null");
        else if (Object.Get<BoxCollider>() is not { } box)
            Log.Info("Collider == null");
        else
            Util.Clipboard($"{sprite.Name}\t{sprite.Collection.Name}\t{box.Offset.ToData(Digits)}&{box.Size.ToData(Digits)}");
    }
}
