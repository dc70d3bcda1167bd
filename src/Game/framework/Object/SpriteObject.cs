namespace CinderMarch.framework.Object;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;
using CinderMarch.framework.Widget;
using CinderMarch.Scripts.Managers;

/// <summary>A pooled object that shows one sprite.</summary>
public class SpriteObject : BaseObject
{
    /// <summary>In virtual pixels.</summary>
    public int Width, Height;

    public Vector2 WorldSize;

    public SpriteRenderer Sprite
    {
        get
        {
            if (field is null && Object.Get<SpriteRenderer>() is { } found)
                (field, Def) = (found, found.Definition);
            return field!;
        }
    }

    /// <summary>Known once <see cref="Sprite"/> has been looked up.</summary>
    public SpriteDefinition? Def { get; private set; }

    public override void SetFlip(bool flip) => Sprite.FlipX = flip;

    public override void SetSorting(int layerID, int order) => Sprite.SetSortingLayer(layerID, order);

    public override void SetSorting(int order) => Sprite.SortingOrder = order;

    /// <summary>Without a positive width and height, the sprite keeps its own size.</summary>
    public virtual void SetSprite(string scName, string? spriteName, int width = 0, int height = 0)
    {
        if (string.IsNullOrEmpty(spriteName))
            return;

        Sprite.SetSprite(scName, spriteName);
        Def = Sprite.Definition;
        SetSize(width, height);
    }

    public virtual void SetAlpha(float a) => Util.SetAlpha(Sprite, a);

    public virtual void SetColor(Color c) => Sprite.Color = c;

    public virtual void SetSpriteScale(float scale) => Sprite.Scale = new Vector3(scale);

    public void UpdateSize()
    {
        if (Def is null)
            return;

        WorldSize = Sprite.UntrimmedBounds.Size.XY();

        // The nudge keeps a whole size whole: 1.28 / 0.01 falls just short of 128.
        Vector2 pixels = WorldSize / Def.TexelSize + new Vector2(0.001f);
        (Width, Height) = ((int)pixels.X, (int)pixels.Y);
    }

    /// <summary>A tiled or sliced sprite takes the size; a plain one only reports it.</summary>
    public void SetSize(int width, int height)
    {
        if (width <= 0 || height <= 0 || Def is null)
        {
            UpdateSize();
            return;
        }

        (Width, Height, WorldSize) = (width, height, Def.TexelSize * new Vector2(width, height));
        if (Sprite is SizedSpriteRenderer sized)
            sized.Dimensions = new Vector2(width, height);
    }

    public IReadOnlyList<SheetAttachPoint>? GetAttachPoints() => Sprite?.Definition?.AttachPoints;

    /// <summary>An empty name finds nothing, not a point that was left unnamed.</summary>
    public SheetAttachPoint? FindAttachPoint(string? name) =>
        string.IsNullOrEmpty(name) ? null : GetAttachPoints()?.FirstOrDefault(point => point.Name == name);

    public void Fade(float fadeTime, float from, float to) => Run(_Fade(fadeTime, from, to));

    protected override void OnAwake()
    {
        base.OnAwake();
        CheckError();
        UpdateSize();
    }

    /// <summary>Called on waking, before the sprite is measured.</summary>
    protected virtual void CheckError() { }

    IEnumerator<Wait> _Fade(float fadeTime, float from, float to)
    {
        for (float elapsed = 0; elapsed < fadeTime;)
        {
            SetAlpha(MathUtil.Lerp(from, to, elapsed / fadeTime));
            elapsed += Clock.Delta;
            yield return Wait.Frame;
        }
    }
}
