/*
 * Moves a sprite along a curve from FromPos to ToPos while turning it. SetInfo only prepares the
 * flight; Play must follow, and UpdateEffect places the sprite by the share of PlayTime gone.
 */
namespace CinderMarch.framework.Effect;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.GameType;

/// <summary>A sprite that tumbles along an arc.</summary>
internal sealed class CurveSpriteEffect : SpriteEffect
{
    const float ArcHeight = 4;
    const float DegreesPerFrame = -10;

    /// <summary>
    /// Center is the midpoint raised by ArcHeight: from (0, 0) to (6, 0) it is (3, 4).
    /// </summary>
    public Vector3 FromPos, ToPos, Center;

    public void SetInfo(eSpriteEffectType effectType, Vector3 from, Vector3 to, float playTime, bool flip, int sortingOrder)
    {
        // Comes first, because Init sets PlayTime to 0.
        Init();
        (FromPos, ToPos, Center) = (from, to, (from + to) / 2 + Vector3.UnitY * ArcHeight);
        (EffectType, PlayTime) = (effectType, playTime);
        SetSorting(SortingLayerUtil.OBJECT_ID, sortingOrder);
    }

    protected override void UpdateEffect()
    {
        base.UpdateEffect();
        Trans.Position = Util.BezierCurve(ElapsedRate, FromPos, Center, ToPos);
        Sprite.Transform.LocalRotation *= MathUtil.Euler(0, 0, DegreesPerFrame * Clock.Scale);
    }
}
