/*
 * Assembles the scene objects of the battle units and of their ground shadows. An item's builder
 * picks the character class and hands it to Ally, Enemy or Structure, which end in Fighter, or
 * straight to Figure when the unit needs no colliders. Figure adds the parts common to the units
 * and returns the character component, so that Fighter can then fill in its fields. A unit's side
 * shows here only in the layer of its footprint.
 */
namespace CinderMarch.Resources.Battle;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Physics;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.framework.Object;
using CinderMarch.framework.Util;
using CinderMarch.Scripts;
using CinderMarch.Scripts.Objects;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.Objects.Shots;

/// <summary>The pool items of the battle units, named after their classes as the character table names them.</summary>
static class UnitResources
{
    [PoolItem(nameof(MainChar), Preload = 1)]
    static void Commander(SceneObject root) => Ally<MainChar>(root);

    [PoolItem(nameof(AllyChar), Preload = 12)]
    static void Soldier(SceneObject root) => Ally<AllyChar>(root);

    [PoolItem(nameof(HeroChar))]
    static void Hero(SceneObject root) => Ally<HeroChar>(root);

    [PoolItem(nameof(KatharinaChar))]
    static void PistolHero(SceneObject root) => Ally<KatharinaChar>(root);

    [PoolItem(nameof(SisterChar))]
    static void Healer(SceneObject root) => Ally<SisterChar>(root);

    [PoolItem(nameof(BPChar))]
    static void Blesser(SceneObject root) => Ally<BPChar>(root);

    [PoolItem(nameof(CPChar))]
    static void FireCaller(SceneObject root) => Ally<CPChar>(root);

    [PoolItem(nameof(EnemyChar), Preload = 12)]
    static void EnemySoldier(SceneObject root) => Enemy<EnemyChar>(root);

    [PoolItem(nameof(BossChar))]
    static void Boss(SceneObject root) => Enemy<BossChar>(root);

    [PoolItem(nameof(LudwigChar))]
    static void FinalBoss(SceneObject root) => Enemy<LudwigChar>(root);

    [PoolItem(nameof(EnemyBossChar))]
    static void MarchingBoss(SceneObject root) => Enemy<EnemyBossChar>(root);

    [PoolItem(nameof(FenceChar))]
    static void Fence(SceneObject root) => Structure<FenceChar>(root);

    [PoolItem(nameof(TowerChar))]
    static void Tower(SceneObject root) => Structure<TowerChar>(root);

    [PoolItem(nameof(DummyChar))]
    static void LookAlike(SceneObject root) => Figure<DummyChar>(root);

    [PoolItem(nameof(Shadow), Preload = 24)]
    static void GroundShadow(SceneObject root)
    {
        root.Add<SpriteRenderer>();
        root.Add<Shadow>();
    }

    static void Ally<T>(SceneObject root) where T : BaseChar, new() => Fighter<T>(root, GameExtension.GroundAllyLayer);

    static void Enemy<T>(SceneObject root) where T : BaseChar, new() => Fighter<T>(root, GameExtension.GroundEnemyLayer);

    /// <summary>
    /// Builds on the enemy side, so a fence or a tower gets an enemy footprint. The picture goes on
    /// a child of its own.
    /// </summary>
    static void Structure<T>(SceneObject root) where T : FenceChar, new()
    {
        Enemy<T>(root);
        root.AddChild("Sprite").Add<SpriteRenderer>();
    }

    /// <summary>A figure with a body for shots to touch, and a footprint for the other side's rays to find.</summary>
    static void Fighter<T>(SceneObject root, string groundLayer) where T : BaseChar, new()
    {
        var unit = Figure<T>(root);
        // The mask limits the capsule to contact with the bullets' layer; the sides find each
        // other by the footprint instead. Both fields are set after the component has been added,
        // so code that runs during the adding cannot count on them.
        unit.Collider = root.Add(new CapsuleCollider { ContactMask = Layers.Mask(Bullet.ColliderTag) });
        unit.AtkPoint = root.Transform;

        // A child rather than a part of the root, because the footprint needs a layer of its own
        // while the root keeps its layer.
        var footprint = root.AddChild("Footprint");
        footprint.Layer = Layers.Named(groundLayer);
        footprint.Add<BoxCollider>();
    }

    static T Figure<T>(SceneObject root) where T : BaseChar, new()
    {
        root.Add<SortingGroup>();
        root.Add<FlipSorter>();
        root.Add<ObjectRoutine>();
        return root.Add<T>();
    }
}
