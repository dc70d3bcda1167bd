namespace CinderMarch.Resources.Battle;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Physics;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Scripts.Objects.Shots;

/// <summary>The pool items of everything that flies. Speeds are virtual pixels a second.</summary>
static class ShotResources
{
    /// <summary>World units that a far arrow climbs above the straight line.</summary>
    const float ArrowArcHeight = 1.7f;

    /// <summary>Quick off the mark and on the way down, and hanging a little at the top.</summary>
    static readonly Curve _lobSpeed = new(new(0, 1.15f), new(0.5f, 0.85f), new(1, 1.25f));

    /// <summary>Already fast when it comes into view, and faster still at the end.</summary>
    static readonly Curve _dive = new(new(0, 0, 0.6f, 0.6f), new(1, 1, 1.4f, 1.4f));

    [PoolItem(nameof(Bullet), Preload = 4)]
    static void Ball(SceneObject root) => Striking(root, new Bullet { LengthPerSecond = 1600 });

    [PoolItem(nameof(Arrow), Preload = 8)]
    static void BowArrow(SceneObject root) => Striking(root, new Arrow
    {
        LengthPerSecond = 850,
        CurveSpeed = _lobSpeed,
        CurveHeight = Parabola(ArrowArcHeight),
    });

    [PoolItem(nameof(ArrowTower))]
    static void TowerArrow(SceneObject root) => Striking(root, new ArrowTower { LengthPerSecond = 1100 });

    [PoolItem(nameof(Fireball))]
    static void Flame(SceneObject root)
    {
        Striking(root, new Fireball { LengthPerSecond = 750 });
        root.Add<SpriteAnimator>();
    }

    [PoolItem(nameof(Bomb))]
    static void Pot(SceneObject root) => Bursting(root, new Bomb { LengthPerSecond = 600, CurveSpeed = _lobSpeed });

    [PoolItem(nameof(Catapult))]
    static void Stone(SceneObject root) => Bursting(root, new Catapult { LengthPerSecond = 850, CurveSpeed = _lobSpeed });

    [PoolItem(nameof(Trebuchet))]
    static void BurningStone(SceneObject root) => Bursting(root, new Trebuchet { LengthPerSecond = 750, CurveSpeed = _lobSpeed });

    [PoolItem(nameof(Ballista))]
    static void Bolt(SceneObject root) => Bursting(root, new Ballista { CurveMove = _dive });

    [PoolItem(nameof(WeaponSkillObject))]
    static void SkillWeapon(SceneObject root) => root.Add(new WeaponSkillObject
    {
        Sprite = root.AddChild("Sprite").Add<SpriteRenderer>(),
        MoveSpeed = _dive,
        AfterColors = [new(1, 0.88f, 0.63f, 0.7f), new(1, 0.54f, 0.24f, 0.35f), new(0.56f, 0.14f, 0.15f, 0)],
    });

    /// <summary>A shot that hurts what it touches. Its box is fitted to the picture when the weapon asks for that.</summary>
    static void Striking(SceneObject root, Bullet shot)
    {
        root.Tag = Bullet.ColliderTag;
        root.Layer = Layers.Named(Bullet.ColliderTag);
        root.Add(new BoxCollider { Size = new Vector2(0.3f, 0.1f) });
        Bursting(root, shot);
    }

    /// <summary>A shot that passes through everything and does its harm where it lands.</summary>
    static void Bursting(SceneObject root, Bullet shot)
    {
        root.Add<SpriteRenderer>();
        root.Add(shot);
    }

    static Curve Parabola(float height) => new(new(0, 0, 4 * height, 4 * height), new(1, 0, -4 * height, -4 * height));
}
