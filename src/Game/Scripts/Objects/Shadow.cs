namespace CinderMarch.Scripts.Objects;

using CinderMarch.Engine.Scene;
using CinderMarch.framework.Object;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>The shadow on the ground under a unit or a flying stone.</summary>
public class Shadow : SpriteObject
{
    /// <summary>Above the still ground of the battlefield, so that a moving shadow does not stir it.</summary>
    public const int Order = 3;
    const float Opacity = 0.7f;
    const float DefaultUnitScale = 0.7f;

    public Transform? Owner;

    /// <summary>World units from the owner to where the shadow lies: under a unit that is drawn off its mark.</summary>
    public Vector3 Offset;

    /// <summary>The shadow follows its owner by itself; that of a flying thing is placed by the flight.</summary>
    public bool IsUpdate = true;

    public Vector3 Pos => Owner.IsAlive() ? Owner.Position + Offset : Vector3.Zero;

    public static Shadow? Create(BaseChar unit)
    {
        var shadow = Create(unit.Trans, unit.CharData?.Scale ?? DefaultUnitScale, true, null);
        shadow?.Offset = unit.Stance;
        return shadow;
    }

    public static Shadow? Create(Transform owner, float scale, bool isUpdate, string? spriteName)
    {
        var shadow = PoolManager.Spawn<Shadow>(Vector3.Zero, ObjectManager.Node, true);
        shadow?.Set(owner, scale, isUpdate, spriteName);
        return shadow;
    }

    /// <summary>Returns a shadow to the pool, if there is one, and forgets it.</summary>
    public static void Release(ref Shadow? shadow)
    {
        if (shadow.IsAlive() && !shadow.Removed)
            shadow.Remove();
        shadow = null;
    }

    public void Set(Transform owner, float scale, bool isUpdate, string? spriteName)
    {
        Init();
        (Owner, Offset) = (owner, Vector3.Zero);
        IsUpdate = isUpdate;
        SetSprite(BattleSprites.Collection, string.IsNullOrEmpty(spriteName) ? BattleSprites.UnitShadow : spriteName);
        SetSorting(SortingLayerUtil.BG_GROUND_ID, Order);
        SetSpriteScale(scale);
        SetAlpha(Opacity);
    }

    protected override void LateUpdate()
    {
        if (IsUpdate)
            SetPos(Pos);
    }
}
