namespace CinderMarch.Scripts.Objects.Shots;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>One glowing weapon of an army skill: it dives from the upper left onto its target and strikes on arrival.</summary>
internal class WeaponSkillObject : AfterImgObject
{
    const float DiveTime = 0.5f;
    const float TrailGap = 0.1f;
    const float TrailTime = 0.3f;
    const float SwellTime = 0.3f;
    const float SwellScale = 1.5f;

    static readonly Vector3 _diveStart = new(-7, 7, 0);
    static readonly eSoundType[] _impactSounds = [eSoundType.Hit_bomb_01, eSoundType.Hit_bomb_02, eSoundType.Hit_bomb_03];

    /// <summary>The share of the way covered, over the share of the time.</summary>
    public Curve MoveSpeed = Curve.Linear;

    public int Damage = 1;

    /// <summary>The enemies around the point of impact take half of the damage.</summary>
    public bool Multi;

    CharRef _owner;
    CharRef _target;

    public BaseChar? Owner => _owner.Unit;
    public BaseChar? Target => _target.Unit;

    /// <summary>
    /// Fires one weapon at a point up to <paramref name="range"/> from the target. It always sets off at its natural
    /// size, whatever <paramref name="scale"/> asks for.
    /// </summary>
    public static void Play(
        BaseChar owner, BaseChar target, int damage, bool multi, eArmyClass armyClass, float scale, float range)
    {
        var to = target.Trans.Position.Add(Rng.Range(-range, range), Rng.Range(-range, range), 0);
        var from = to + _diveStart;

        // Under the battle's node, so that a weapon still in the air ends with the battle.
        if (PoolManager.Spawn<WeaponSkillObject>(from, ObjectManager.Node, true) is not { } weapon)
            return;

        weapon._owner = new CharRef(owner);
        weapon._target = new CharRef(target);
        weapon.Damage = damage;
        weapon.Multi = multi;
        weapon.Play(from, to, BattleSprites.GetSkillWeapon(armyClass), DiveTime, TrailGap, TrailTime);
    }

    public void Play(Vector3 from, Vector3 to, string? spriteName, float duration, float afterImgGap, float afterImgTime)
    {
        Init(spriteName, duration, afterImgGap, afterImgTime);
        SetRot(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
        SetScale(1);
        Run(_Move(from, to, duration));
    }

    IEnumerator<Wait> _Move(Vector3 from, Vector3 to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            Trans.Position = Vector3.Lerp(from, to, Math.Clamp(MoveSpeed.Evaluate(elapsed / duration), 0, 1));
            yield return Wait.Frame;
        }

        Trans.Position = to;
        Run(_EndScale());
        EndMove();
    }

    IEnumerator<Wait> _EndScale()
    {
        for (var elapsed = 0f; elapsed < SwellTime; elapsed += Clock.Delta)
        {
            SetScale(float.Lerp(1, SwellScale, elapsed / SwellTime));
            yield return Wait.Frame;
        }
    }

    void EndMove()
    {
        if (BaseChar.IsValid(Target))
            Strike(Target);

        SpriteAnimEffect.CreateObject(eAnimEffectType.Hit_skill_01, Trans.Position, 1.5f, 0, false, SpriteOrder + 2);
        SpriteAnimEffect.CreateObject(eAnimEffectType.Hit_catapult_smoke, Trans.Position, 1, 0, false, SpriteOrder + 1);
        SoundHelper.Inst.PlayRandSound(_impactSounds);
        CameraShake.Bolt.Play();
    }

    void Strike(BaseChar victim)
    {
        victim.OnDamage(Damage, Owner, false, false);
        if (!Multi || !ObjectManager.Inst.FindCellRangeTargets(true, Trans.Position, out var bystanders))
            return;

        foreach (var bystander in bystanders)
        {
            if (bystander != victim)
                bystander.OnDamage(Math.Max(Damage / 2, 1), Owner, false, false);
        }
    }
}
