namespace CinderMarch.Scripts.Objects.Background;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Object;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

/// <summary>A piece of scenery in a scrolling layer, with the glow and the fires that its picture asks for.</summary>
internal class BgObject : SpriteObject, IBgObject
{
    const string EffectPoint = "effpos";
    const float GlowScale = 3;

    public readonly List<SpriteAnimEffect> Effects = [];
    public BeaconLight? Light;

    /// <summary>Where the piece's left edge lies along the strip.</summary>
    public float PosX;

    /// <summary>Where the left edge lies in the layer now.</summary>
    public float CachedPosX;

    /// <summary>A parallax factor on top of the layer's.</summary>
    public float Depth = 1;

    public int DataIndex { get; private set; }

    /// <summary>How far right of its left edge the piece's pivot lies; mirroring and scaling move it.</summary>
    float PivotX => Sprite is { } sprite ? -sprite.UntrimmedBounds.Min.X * Trans.LocalScale.X : 0;

    /// <summary>Takes away what the piece showed before.</summary>
    public virtual void InitObj() => ClearEffects();

    public void SetData(int dataIndex, Vector2 pos)
    {
        DataIndex = dataIndex;
        SetPosX(pos.X);
        Trans.LocalPosition = Trans.LocalPosition with { Y = pos.Y };
    }

    public void SetPosX(float x) => PosX = CachedPosX = x;

    public void SetDepth(float depth) => Depth = depth;

    /// <summary>Only an animated piece has a model to put a texture on.</summary>
    public virtual void SetTexture(string animName, string? textureName)
    {
    }

    public void SetMove(float moveX) => PlaceAt(PosX - moveX);

    /// <summary>Follows the layer's scroll position, and tells on which side the piece has left the layer's window.</summary>
    public eDirection UpdateMove(float curMoveX, float maxMoveX)
    {
        var before = CachedPosX;
        var x = PosX - Depth * curMoveX;
        if (x == before)
            return eDirection.None;

        PlaceAt(x);
        if (x < before)
            return x <= -WorldSize.X ? eDirection.Left : eDirection.None;
        return x >= maxMoveX - WorldSize.X ? eDirection.Right : eDirection.None;
    }

    /// <summary>Lights a glow, and the given looping effects, at the picture's effect point if it has one.</summary>
    public void SetEffect(eAnimEffectType[] effects, float scale)
    {
        ClearEffects();
        if (Sprite is not { } sprite || FindAttachPoint(EffectPoint) is not { } point)
            return;

        var pos = new Vector3(point.Position * sprite.Scale.XY(), 0);
        var order = sprite.SortingOrder;
        Light = BeaconLight.Create(Trans, pos, GameColor.BeaconLight, GlowScale);
        Light?.SetSorting(SortingLayerUtil.BG_WALL_ID, order - 1);

        foreach (var type in effects)
        {
            if (SpriteAnimEffect.CreateInst(type) is not { } effect)
                continue;

            effect.SetSorting(SortingLayerUtil.BG_WALL_ID, ++order);
            effect.Object.Layer = LayerUtil.Effect;
            effect.SetParent(Trans);
            effect.SetLocalPos(pos);
            effect.SetScale(scale);
            Effects.Add(effect);
        }
    }

    /// <summary>The glow and the fires are the piece's children, and go with it.</summary>
    protected virtual void OnDestroyed()
    {
        Light = null;
        Effects.Clear();
    }

    protected sealed override void OnDestroy() => OnDestroyed();

    void PlaceAt(float x)
    {
        CachedPosX = x;
        Trans.LocalPosition = Trans.LocalPosition with { X = x + PivotX };
    }

    void ClearEffects()
    {
        if (Light.IsAlive())
            Light.Object.DestroyNow();
        Light = null;

        foreach (var effect in Effects)
            effect.Object.DestroyNow();
        Effects.Clear();
    }
}
