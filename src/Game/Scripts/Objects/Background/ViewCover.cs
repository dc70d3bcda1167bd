namespace CinderMarch.Scripts.Objects.Background;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;

/// <summary>Keeps its object's sprite stretched over all that the main camera sees.</summary>
internal class ViewCover : Component
{
    /// <summary>World units by which the sprite overlaps the edges of the screen, which a camera shake may pass.</summary>
    const float Bleed = 0.3f;

    SpriteRenderer _sprite = null!;

    protected override void Awake() => _sprite = Object.Get<SpriteRenderer>()!;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        // The camera may stand back from the virtual screen, to take a broad boss in.
        var size = new Vector2(camera.OrthographicSize * Screen.Aspect, camera.OrthographicSize) * 2 + new Vector2(2 * Bleed);
        Transform.LocalScale = new Vector3(size / _sprite.UntrimmedBounds.Size.XY(), 1);
        Transform.Position = camera.Transform.Position with { Z = 0 };
    }
}
