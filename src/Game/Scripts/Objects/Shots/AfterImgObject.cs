namespace CinderMarch.Scripts.Objects.Shots;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Object;
using CinderMarch.framework.Widget;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;

/// <summary>A sprite that leaves fading copies of itself along its way, and at the end fades out itself.</summary>
internal class AfterImgObject : BaseObject
{
    protected const int SpriteOrder = 10;
    const float FadeTime = 0.3f;

    /// <summary>The copies that are still fading. They stay behind, so they are not this object's children.</summary>
    public readonly List<SceneObject> AfterObjs = [];

    public SpriteRenderer? Sprite;

    /// <summary>The colours through which a copy passes, evenly spread over its life. The last should be transparent.</summary>
    public Color[] AfterColors = [Color.White, Color.White.WithAlpha(0)];

    /// <summary>Starts the trail. Without a sprite name the object keeps the picture it has.</summary>
    public void Init(string? spriteName, float duration, float afterImgGap, float afterImgTime)
    {
        Init();
        if (!Sprite.IsAlive())
            return;

        if (spriteName is not null)
            Sprite.SetSprite(BattleSprites.Collection, spriteName);
        Sprite.Color = Color.White;
        Sprite.SortingLayer = SortingLayerUtil.OBJECT_ID;
        Sprite.SortingOrder = SpriteOrder;
        Run(_Play(Sprite, duration, afterImgGap, afterImgTime));
    }

    public void MakeAfterImg(float afterImgTime)
    {
        if (!Sprite.IsAlive())
            return;

        var image = new SceneObject("AfterImage");
        image.Transform.Position = Trans.Position;
        image.Transform.LocalRotation = Trans.LocalRotation;
        image.Transform.LocalScale = Trans.LocalScale;
        var copy = image.Add(new SpriteRenderer
        {
            Definition = Sprite.Definition,
            Blend = Sprite.Blend,
            SortingLayer = Sprite.SortingLayer,
            SortingOrder = Sprite.SortingOrder - 1,
        });
        AfterObjs.Add(image);
        Run(_PlayAfterImg(copy, afterImgTime));
    }

    /// <summary>Going back to the pool, like being destroyed, stops the sequences that would have removed the copies.</summary>
    protected override void OnDisable()
    {
        foreach (var image in AfterObjs)
            image.Destroy();
        AfterObjs.Clear();
    }

    IEnumerator<Wait> _Play(SpriteRenderer sprite, float duration, float afterImgGap, float afterImgTime)
    {
        for (var end = Clock.Now + duration; Clock.Now < end;)
        {
            yield return Wait.Seconds(afterImgGap);
            if (Clock.Now < end)
                MakeAfterImg(afterImgTime);
        }

        yield return Wait.For(_RemoveAlpha(sprite, FadeTime));
        sprite.Reset();
        Remove();
    }

    // The alpha is the time that is left, so the sprite dims at once and the impact shows through it.
    static IEnumerator<Wait> _RemoveAlpha(SpriteRenderer sprite, float time)
    {
        for (var left = time; left > 0; left -= Clock.Delta)
        {
            sprite.Color = sprite.Color.WithAlpha(left);
            yield return Wait.Frame;
        }

        sprite.Color = sprite.Color.WithAlpha(0);
    }

    IEnumerator<Wait> _PlayAfterImg(SpriteRenderer copy, float afterImgTime)
    {
        for (var elapsed = 0f; elapsed < afterImgTime; elapsed += Clock.Delta)
        {
            var place = elapsed / afterImgTime * (AfterColors.Length - 1);
            var from = (int)place;
            copy.Color = Color.Lerp(AfterColors[from], AfterColors[Math.Min(from + 1, AfterColors.Length - 1)], place - from);
            yield return Wait.Frame;
        }

        AfterObjs.Remove(copy.Object);
        copy.Object.Destroy();
    }
}
