/*
 * Builds emitters of drifting specks under one "Air" object, with a child for each battlefield
 * that has them. Sparks, Fall and AddStars all start from Specks, which fills in the shared
 * settings, and then overwrite what sets their kind apart. Later changes to an emitter therefore
 * win over the defaults.
 */
namespace CinderMarch.Resources.Battle;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Objects.Background;

/// <summary>The specks that give each battlefield a wind of its own, all behind the units. Sizes are world units.</summary>
static class AirResources
{
    /// <summary>Wider than a screen of 21:9 and the way that a speck drifts.</summary>
    const float Width = 28;

    /// <summary>Between the nearest scenery and the vignette.</summary>
    const int Order = 35;

    /// <summary>Between the sky and the moon.</summary>
    const int StarOrder = 1;

    public static BgAir Add(SceneObject parent)
    {
        var air = parent.AddChild("Air");
        // A place is named after its eBgType member and starts inactive; nothing in this method
        // switches one on.
        SceneObject Place(eBgType place) => air.AddChild(place.ToString(), active: false);

        Sparks(Place(eBgType.Village), 0xFF9B36, rate: 9);

        var forest = Place(eBgType.Forest);
        Sparks(forest, 0xF0E890, rate: 10, rise: 0.06f);
        Fall(forest, "leaf", 0xC8B850, rate: 4, size: 0.14f, speed: 0.55f);

        var cemetery = Place(eBgType.Cemetery);
        AddStars(cemetery, new Vector2(0, 7.8f), new Vector2(Width, 4.2f), SortingLayerUtil.BG_BACKWALL_ID, StarOrder, behindStill: true);
        Sparks(cemetery, 0x6FF2B0, rate: 6, rise: 0.12f, size: 0.26f);

        // Replaces the velocity from Sparks, which would drift left no faster than it rises: here
        // 1.1 sideways against 0.04 up. The random spread set there still applies.
        Sparks(Place(eBgType.Ruins), 0xC8905C, rate: 12, rise: 0.04f, size: 0.1f).Velocity = new Vector2(-1.1f, 0.04f);
        Fall(Place(eBgType.Castle), "flake", 0xFFFFFF, rate: 42, size: 0.08f, speed: 0.7f);

        var empire = Place(eBgType.Empire);
        Fall(empire, "ash", 0xB8A4A0, rate: 24, size: 0.07f, speed: 0.5f);
        Sparks(empire, 0xFF7A28, rate: 14);

        Sparks(Place(eBgType.EmpireLudwig), 0xFFD080, rate: 22, rise: 0.45f);
        return air.Add<BgAir>();
    }

    /// <summary>
    /// Stars that brighten and fade where they stand; <paramref name="behindStill"/> when they shine among the still backdrop
    /// rather than over it.
    /// </summary>
    public static void AddStars(SceneObject parent, Vector2 centre, Vector2 area, int layer, int order, bool behindStill = false)
    {
        const float StarsPerSquareUnit = 1.1f;
        var stars = Specks(parent, "star", centre, area, Color.Hex(0xDCE6FF), size: 0.075f, lifetime: 12);
        // Rate times lifetime is the number alive at once, so dividing by the lifetime keeps the
        // density whatever the area. The cemetery's 28 by 4.2 holds about 129 stars, from a rate
        // of about 10.8.
        stars.Rate = area.X * area.Y * StarsPerSquareUnit / stars.Lifetime;
        stars.Velocity = Vector2.Zero;
        stars.FadeShare = 0.5f;
        stars.SortingLayer = layer;
        stars.SortingOrder = order;
        stars.Live = behindStill;
    }

    /// <summary>
    /// One rise value serves both axes, so specks climb to the left at 45 degrees before the spread
    /// is added. The emitter is returned so that a caller can adjust it.
    /// </summary>
    static ParticleEmitter Sparks(SceneObject place, int color, float rate, float rise = 0.3f, float size = 0.15f)
    {
        var sparks = Specks(place, "mote", new Vector2(0, 4), new Vector2(Width, 4), Color.Hex(color), size, lifetime: 6);
        sparks.Material = new Material { Blend = BlendMode.Additive };
        sparks.Rate = rate;
        sparks.Velocity = new Vector2(-rise, rise);
        sparks.VelocitySpread = new Vector2(0.2f, 0.1f);
        return sparks;
    }

    /// <summary>
    /// Takes speed as a positive number and negates it, since up is positive. The leftward drift is
    /// the same for every sprite, so a slower fall slants more.
    /// </summary>
    static void Fall(SceneObject place, string sprite, int color, float rate, float size, float speed)
    {
        var fall = Specks(place, sprite, new Vector2(0, 8), new Vector2(Width, 7), Color.Hex(color), size, lifetime: 7);
        fall.Rate = rate;
        fall.Velocity = new Vector2(-0.45f, -speed);
        fall.VelocitySpread = new Vector2(0.25f, 0.2f);
    }

    /// <summary>
    /// Places the emitter on a child of its own, centred in the parent's space, so one battlefield
    /// can carry several kinds. Rate and velocity are left for the caller to set.
    /// </summary>
    static ParticleEmitter Specks(SceneObject parent, string sprite, Vector2 centre, Vector2 area, Color color, float size,
        float lifetime)
    {
        var node = parent.AddChild(sprite);
        node.Transform.LocalPosition = new Vector3(centre, 0);
        return node.Add(new ParticleEmitter
        {
            Sprite = SpriteCollection.LoadSprite(WeatherResources.Collection, sprite),
            SortingLayer = SortingLayerUtil.BG_WALL_ID,
            SortingOrder = Order,
            Area = area,
            Lifetime = lifetime,
            Size = new Vector2(size),
            Color = color,
            FadeShare = 0.25f,
        });
    }
}
