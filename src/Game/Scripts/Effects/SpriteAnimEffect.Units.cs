/*
 * Shows the swings, blows, steps, boosts and remains of units as short clips. The public methods
 * check the unit, choose a clip and work out its place and size, then hand over to CreateObject on
 * the battlefield or CreateQTE in a duel. Place, size and sorting order are read from the unit
 * once, at the spawn, and the clip hangs on a shared node, so it does not follow a unit that moves
 * on.
 */
namespace CinderMarch.Scripts.Effects;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Objects.Chars;
using static CinderMarch.Scripts.Enums.eAnimEffectType;

// The effects of units. Each does nothing without its unit.
internal sealed partial class SpriteAnimEffect
{
    const int RemainsOrder = 10;

    static readonly Color _dustColor = Color.Hex(0x50473D);
    static readonly eAnimEffectType[] _bloodSprays = [Hit_blood_01, Hit_blood_02];
    static readonly eAnimEffectType[] _bloodPools = [Die_blood_01, Die_blood_02, Die_blood_03];

    public static void Atk(BaseChar? c)
    {
        if (c.IsAlive() && c.EffectData is { } row)
            Atk(c, c.Trans.Position + EFFECT.GetEffectAtkPos(row, c.Scale, c.IsFlip), row.AtkRot);
    }

    /// <summary>
    /// Without a unit or its effect row the clip is None, for which nothing is spawned.
    /// </summary>
    public static void Atk(BaseChar? c, Vector3 pos, float rot) => Atk(c, c?.EffectData?.Atk ?? None, pos, rot);

    public static void Atk(BaseChar? c, eAnimEffectType animEffectType, Vector3 pos, float rot)
    {
        // Three factors multiply: a unit of scale 2 with AtkScale 1.5 and a Normal weapon gives 2
        // × 1.5 × 0.75 = 2.25. One order above the unit draws the swing over it.
        if (c.IsAlive() && c.EffectData is { } row)
            CreateObject(animEffectType, pos, c.Scale * row.AtkScale * StyleScale(c), rot, c.IsFlip, c.SortingOrder + 1);
    }

    /// <param name="isGo">The blow of a charge, which is always drawn at full size.</param>
    public static void HitTarget(BaseChar? c, BaseChar? target, bool isGo, bool isBlood)
    {
        if (!c.IsAlive() || !target.IsAlive())
            return;

        CreateObject(Hit_01, Middle(target), isGo ? 1 : StyleScale(c), 0, c.IsFlip, target.SortingOrder + 1);
        // The spray faces the opposite way to the hit mark, and its size does not depend on the
        // weapon style.
        if (isBlood)
            CreateObject(Util.Rand(_bloodSprays), Middle(target), 1, 0, !c.IsFlip, target.SortingOrder + 1);
    }

    public static void StepWalk(BaseChar? c)
    {
        // The tint does not outlast this use of a pooled copy, since Set turns the colour back to
        // white.
        if (c.IsAlive() && c.IsWalk)
            Dust(c, Step_walk_02)?.SetColor(_dustColor);
    }

    public static void StepRun(BaseChar? c)
    {
        if (c.IsAlive() && c.IsRun)
            Dust(c, Step_run);
    }

    public static void LevelUp(BaseChar? c) => PlayOn(c, Battle_lv_up, 2);

    /// <summary>
    /// The scale is null only for a null unit, and PlayOn then stops before using it.
    /// </summary>
    public static void Heal(BaseChar? c) => PlayOn(c, Battle_heal, c?.Scale * 1.5f);

    public static void BossBufPower(BaseChar? c) => PlayOn(c, Battle_buf_power, c?.Scale * (c is BossChar ? 1.5f : 1));

    public static void BossBufHeal(BaseChar? c) => PlayOn(c, Battle_buf_heal, c?.Scale);

    public static void LudwigSpawn(BaseChar? c) => PlayOn(c, Battle_buf_power, c?.Scale * 2);

    /// <summary>What a dead unit leaves on the ground.</summary>
    public static void DieAfter(BaseChar? c) =>
        DieAfter(c, c?.EffectData?.DieScale ?? 1, SortingLayerUtil.BG_GROUND_ID, RemainsOrder, _bloodPools);

    public static void DieAfter(BaseChar? c, float scale, int sortingLayerId, int sortingOrder, params eAnimEffectType[] effects)
    {
        // CreateObject sorts the clip among the objects, so the layer and order asked for must be
        // applied afterwards.
        if (c.IsAlive())
            CreateObject(Util.Rand(effects), c.Trans.Position, c.Scale * scale, 0, false, 0)?.SetSorting(sortingLayerId, sortingOrder);
    }

    public static void QTEAtk(BaseChar? c, Vector3 hitPos)
    {
        if (!c.IsAlive())
            return;

        if (c.EffectData is { } row)
        {
            // The offset fits a unit of ordinary size, so it grows by the duel's enlargement. With
            // LocalScale.X 3 and Scale 1.5, DuelScale is 2, and the clip's size, 2 × 1.5, comes
            // back to 3.
            Vector3 pos = c.Trans.Position + DuelScale(c) * EFFECT.GetEffectAtkPos(row, c.Scale, c.IsFlip);
            CreateQTE(row.Atk, pos, DuelScale(c) * c.Scale, row.AtkRot, c.IsFlip, c.SortingOrder + 1);
        }

        // Shown even for a unit without an effect row, and one order above the swing so that the
        // swing does not cover it.
        CreateQTE(QTE_hit, hitPos, 1, 0, c.IsFlip, c.SortingOrder + 2);
    }

    public static void QTEHitTarget(BaseChar? c, BaseChar? target, bool isBlood)
    {
        if (!c.IsAlive() || !target.IsAlive())
            return;

        float scale = DuelScale(target);
        CreateQTE(Hit_01, Middle(target), scale, 0, c.IsFlip, target.SortingOrder + 1);
        if (isBlood)
            CreateQTE(Util.Rand(_bloodSprays), Middle(target, scale), scale, 0, !c.IsFlip, target.SortingOrder + 1);
    }

    /// <summary>
    /// A heavier style gives a larger mark; a style not named here gets the smallest.
    /// </summary>
    static float StyleScale(BaseChar c) => c.ItemWeaponStyle switch
    {
        eItemStyle.Power => 1,
        eItemStyle.Normal => 0.75f,
        _ => 0.5f,
    };

    /// <summary>How many times larger than life a duel shows the fighter.</summary>
    static float DuelScale(BaseChar c) => c.Trans.LocalScale.X / c.Scale;

    /// <summary>
    /// Takes the unit's position as its feet and goes up half its height: with Height 2 and scale
    /// 1.5, that is 1.5 units.
    /// </summary>
    static Vector3 Middle(BaseChar c, float scale = 1) => c.Trans.Position + Vector3.UnitY * (scale * c.Height / 2);

    /// <summary>
    /// One order below the unit, so the dust lies behind it, and turned against the way it faces.
    /// </summary>
    static SpriteAnimEffect? Dust(BaseChar c, eAnimEffectType kind) =>
        CreateObject(kind, c.Trans.Position, c.Scale, 0, !c.IsFlip, c.SortingOrder - 1);

    static void PlayOn(BaseChar? c, eAnimEffectType kind, float? scale)
    {
        if (c.IsAlive())
            CreateObject(kind, c.Trans.Position, scale ?? 1, 0, false, c.SortingOrder + 1);
    }
}
