namespace CinderMarch.Scripts.Objects.Shots;

using CinderMarch.Engine.Sprites;

/// <summary>The arrow of a tower: it flies flat, and its own roll has one die more.</summary>
internal class ArrowTower : Arrow
{
    public override int DefaultDiceCount => 5;

    /// <summary>A sliced sprite starts with its tail at the loophole.</summary>
    public override void SetSprite(string scName, string? spriteName, int width = 0, int height = 0)
    {
        base.SetSprite(scName, spriteName, width, height);
        if (Sprite is not SlicedSpriteRenderer { Definition: { } picture } sliced)
            return;

        sliced.Anchor = new Vector2(0, 0.5f);
        sliced.Dimensions = picture.Sheet.Size;
    }
}
