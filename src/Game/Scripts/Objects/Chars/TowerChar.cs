/*
 * Adds shooting and burning to the fence. SetByData looks up the tower's offsets and resets the
 * fire stage, SetHP moves that stage forward as hit points drop, and RemoveAttacher puts out
 * whatever still burns. The stage only rises between set-ups, so regaining hit points does not
 * quench the fire.
 */
namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Shots;

/// <summary>A fence that shoots when its battle manager orders a volley, and catches fire as it is worn down.</summary>
internal class TowerChar : FenceChar
{
    const float SmoulderHPRate = 0.6f;
    const float BlazeHPRate = 0.3f;

    public TowerInfo? TowerData;
    public SpriteAnimEffect? EffectSmoke;
    public SpriteAnimEffect? EffectFire;

    /// <summary>0: sound, 1: smouldering, 2: ablaze.</summary>
    public int AttachEffectIndex;

    public override void SetByData(long id, CharInfo? data, int level)
    {
        TowerData = TOWER.Get(data?.Id);
        // Reset before the base call, so that hit points set during set-up are not judged by the
        // stage of the last tower made from this object.
        AttachEffectIndex = 0;
        base.SetByData(id, data, level);
    }

    public Vector3 GetEffPos() => Trans.Position + (TowerData?.EffPos ?? Vector3.Zero);

    public override void Shoot(BaseChar? target, bool updateWeapon)
    {
        // The offset is mirrored with the facing: an X of 2 becomes -2 when Dir.X is -1. Without
        // tower data, the arrow starts at the tower's own position.
        var start = Trans.Position + (TowerData?.AtkPos ?? Vector3.Zero).Multiply(Dir.X, 1, 1);
        if (!target.IsAlive() || Bullet.Create<ArrowTower>(this, start) is not { } arrow)
            return;

        var chest = target.Height * 0.5f;
        arrow.Move(target.Trans.Position.Add(0, chest, 0), chest, isNear: true, 0);
    }

    /// <summary>One change of hit points advances the fire by one stage at most.</summary>
    public override void SetHP(int hp)
    {
        base.SetHP(hp);
        // A blow from full to 20 percent lights only the small fire; the next call of SetHP brings
        // the big one.
        if (AttachEffectIndex == 0 && HPRate <= SmoulderHPRate)
        {
            EffectSmoke = Kindle(eAnimEffectType.Bg_fire_smoke_02, 1.5f, SortingOrder + 1);
            EffectFire = Kindle(eAnimEffectType.Bg_fire_small, 0.7f, SortingOrder + 2);
            AttachEffectIndex = 1;
        }
        else if (AttachEffectIndex == 1 && HPRate <= BlazeHPRate)
        {
            if (EffectSmoke.IsAlive())
                EffectSmoke.SetScale(2);
            // Must come before the field is overwritten, or the small fire would burn on with
            // nothing left to remove it.
            PutOut(ref EffectFire);
            EffectFire = Kindle(eAnimEffectType.Bg_fire_big_01, 1, SortingOrder + 2);
            AttachEffectIndex = 2;
        }
    }

    public override void RemoveAttacher()
    {
        base.RemoveAttacher();
        PutOut(ref EffectSmoke);
        PutOut(ref EffectFire);
    }

    public override void Remove()
    {
        // Raised before the base call, which resets and drops the sprite.
        RaiseDust(eAnimEffectType.Die_smoke_02, SortingOrder + 2);
        base.Remove();
    }

    static void PutOut(ref SpriteAnimEffect? effect)
    {
        // An effect that is already removed is not removed again, only forgotten.
        if (effect.IsAlive() && !effect.Removed)
            effect.Remove();
        effect = null;
    }

    SpriteAnimEffect? Kindle(eAnimEffectType effect, float scale, int order) =>
        SpriteAnimEffect.CreateObject(effect, GetEffPos(), scale, 0, false, order);
}
