namespace CinderMarch.Scripts.Objects.Shots;

using CinderMarch.Engine.Sprites;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>The siege unit's shot: an animated ball of flame that carries its owner's on-hit skill.</summary>
internal class Fireball : Bullet
{
    const eAnimEffectType Flame = eAnimEffectType.Bullet_fireball;

    /// <summary>The flame is drawn flying downwards.</summary>
    const float SpriteTurn = 90;

    SpriteAnimator? Animator => field ??= Object.Get<SpriteAnimator>();

    public override void Init(BaseChar owner, Vector3 pos)
    {
        // First, so that the collider has a frame to fit.
        if (Animator is { } animator)
        {
            animator.Library = SpriteCollectionManager.Inst.Find(GameUtil.GetSCName(Flame), true);
            animator.Enabled = animator.Sprite.Enabled = true;
            animator.IgnoreTimeScale = false;
            animator.Play(Flame.ToString());
        }

        base.Init(owner, pos);
    }

    /// <summary>The flame takes the place of the weapon's bullet image.</summary>
    public override void SetSprite(string scName, string? spriteName, int width = 0, int height = 0)
    {
    }

    public override void SetSpriteScale(float scale) => SetScale(scale);

    public override void UpdateCollider() => Animator?.Sprite.UpdateBoxCollider2D();

    public override void UpdateRot() => SetRot(GetHeading(To.Pos - From.Pos) + SpriteTurn);

    public override void Hit(BaseChar target)
    {
        PlayEffect(eAnimEffectType.Hit_fireball, 1, 200);
        if (BaseChar.IsValid(Owner))
            Owner.AtkSkillTarget(target, 0);
        base.Hit(target);
    }
}
