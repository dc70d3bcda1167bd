/*
 * Builds the camp's night scene: a layered picture with fires, smoke, embers and sound, the places
 * of the company, and the camera and weather over it. Camp puts the parts together with the
 * helpers below it, which turn points of the picture into local positions through Node and
 * ToLocal. Scenery and places hang under Background, whose origin is the anchor point, while the
 * vignette, camera and weather hang under the root and so stay put when Background is moved or
 * scaled. CampObjectManager is added last, since it takes references to finished parts.
 */
namespace CinderMarch.Resources.Camp;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Battle;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Objects;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Camp;

/// <summary>The camp by night. Points are pixels of its 1280 by 720 picture, from the upper left.</summary>
static class CampSceneryResources
{
    public const string Collection = "Camp";

    /// <summary>The flames stay bright in the rain.</summary>
    const int FlameOrder = WeatherResources.OvercastOrder + 1;

    /// <summary>The point about which the picture grows, so that on any screen the company stands clear of the menu.</summary>
    static readonly Vector2 _anchor = new(640, 560);

    /// <summary>
    /// For the places nearer the fire, at most 225 pixels to either side of x = 640.
    /// </summary>
    static readonly Color _firelight = Color.Hex(0xFFE6CC);
    /// <summary>
    /// For the places farther out, from 245 pixels sideways, such as the hero's at 885.
    /// </summary>
    static readonly Color _halfLight = Color.Hex(0xD8CCD0);

    [Prefab("Prefab/CampObjectManager")]
    static void Camp(SceneObject root)
    {
        var centre = CampObjectManager.PictureSize / 2;
        var scene = root.AddChild("Background");
        // Brings the middle of the picture to the root's origin. With a centre of (640, 360),
        // ToLocal gives 200 pixels up from the anchor, so the background moves down by as much.
        scene.Transform.LocalPosition = -ToLocal(centre);

        Picture(scene, "backdrop", centre, SortingLayerUtil.BG_BACKWALL_ID, 0);

        // The painted camp never changes, unlike the stars that twinkle over it and all that is drawn after them.
        scene.AddChild("StillBehind").Add(new StillMark { SortingLayer = SortingLayerUtil.BG_BACKWALL_ID, SortingOrder = 1 });
        AirResources.AddStars(scene, ToLocal(new(640, 45)).XY(), new Vector2(12.8f, 0.9f), order: 2);
        // The negative X scale mirrors both pennants; the left one is also 15 percent larger.
        Loop(scene, "pennant", new(223, 176)).Transform.LocalScale = new Vector3(-1.15f, 1.15f, 1);
        Loop(scene, "pennant", new(1059, 198)).Transform.LocalScale = new Vector3(-1, 1, 1);
        Glow(scene, new(248, 410), scale: 2.2f);
        Glow(scene, new(1196, 192), scale: 0.9f);
        // The scale set here flattens this glow to about a third of its height, into a broad light
        // around the fire's foot.
        Glow(scene, new(640, 496), scale: 11).Transform.LocalScale = new Vector3(1, 0.32f, 1);
        Fire(scene, "torch", new(568, 290), glowScale: 1.6f);
        Fire(scene, "torch", new(712, 290), glowScale: 1.6f);
        Fire(scene, "campfire", new(640, 482), glowScale: 3.6f);
        // One order above the flames, so that the hearth covers the foot of the campfire, which
        // burns at the same point.
        Picture(scene, "hearth", new(640, 482), SortingLayerUtil.BG_WALL_ID, FlameOrder + 1);
        Smoke(scene, new(640, 370));
        Embers(scene, new(640, 430));
        scene.Add(new SoundOnEnable { Type = eSoundType.Camp_fire, Loop = true });
        // On this layer the foreground at 1000 is followed by the vignette at 1001, then by the
        // fog at 5000 and the rain at 5001, so the vignette does not darken the weather.
        Picture(scene, "foreground", centre, SortingLayerUtil.OBJECT_ID, 1000);
        WeatherResources.AddVignette(root, SortingLayerUtil.OBJECT_ID, order: 1001, strength: 0.6f);

        Place(scene, new(520, 490), _firelight, eCharType.Main);
        Place(scene, new(765, 478), _firelight, eCharType.Sister);
        Place(scene, new(885, 455), _halfLight, eCharType.Hero);
        Place(scene, new(415, 535), _firelight, eCharType.Army, eSpawnType.Infantry);
        Place(scene, new(836, 536), _firelight, eCharType.Army, eSpawnType.Spearmen);
        Place(scene, new(295, 555), _halfLight, eCharType.Army, eSpawnType.Archers);
        Place(scene, new(1015, 532), _halfLight, eCharType.Army, eSpawnType.Cavalry);

        var view = root.AddChild("Camera");
        view.Tag = Camera.MainTag;
        var weather = root.AddChild("Weather");
        root.Add(new CampObjectManager
        {
            Background = scene.Transform,
            Camera = view.Add(new Camera { LayerMask = Layers.Mask("Default", "Effect") }),
            Weather = weather.Add(new WeatherEffects { RainObj = WeatherResources.AddRain(weather).Object }),
            Fog = WeatherResources.AddFog(weather),
        });
    }

    static void Picture(SceneObject scene, string sprite, Vector2 point, int layer, int order) =>
        Node(scene, sprite, point).Add(new SpriteRenderer { SortingLayer = layer, SortingOrder = order })
            .Show(Collection, sprite);

    static SceneObject Loop(SceneObject scene, string clip, Vector2 point)
    {
        var node = Node(scene, clip, point);
        node.Add(new SpriteRenderer { SortingLayer = SortingLayerUtil.BG_WALL_ID, SortingOrder = FlameOrder });

        // Through the manager, which frees the camp's pictures when the army marches out.
        var library = SpriteCollectionManager.Inst.Find(Collection, true);
        node.Add(new SpriteAnimator { Library = library, DefaultClip = clip, PlayAutomatically = true });
        return node;
    }

    static void Fire(SceneObject scene, string clip, Vector2 foot, float glowScale)
    {
        Loop(scene, clip, foot);
        // Y runs down the picture, so subtracting lifts the glow off the foot into the flame, by 8
        // pixels for each unit of scale: for the campfire 8 * 3.6 = 28.8, from 482 to 453.2.
        Glow(scene, foot with { Y = foot.Y - 8 * glowScale }, glowScale);
    }

    static SceneObject Glow(SceneObject scene, Vector2 point, float scale)
    {
        var glow = Node(scene, "Glow", point);
        glow.Add(new SpriteRenderer { SortingLayer = SortingLayerUtil.BG_WALL_ID, Blend = BlendMode.Additive })
            .Show(BattleSprites.Collection, BattleSprites.Glow);
        glow.Add<BeaconLight>().Set(Color.Hex(0xA8501C), scale);
        return glow;
    }

    /// <summary>
    /// Four puffs a second that live for 5 seconds make about 20 at a time, rising some 2.5 units
    /// and drifting about 0.8 to the left.
    /// </summary>
    static void Smoke(SceneObject scene, Vector2 source) => Node(scene, "Smoke", source).Add(new ParticleEmitter
    {
        Sprite = SpriteCollection.LoadSprite(WeatherResources.Collection, "puff"),
        SortingLayer = SortingLayerUtil.BG_WALL_ID,
        Rate = 4,
        Lifetime = 5,
        Area = new Vector2(0.3f),
        Velocity = new Vector2(-0.16f, 0.5f),
        VelocitySpread = new Vector2(0.1f, 0.08f),
        Size = new Vector2(1.2f),
        Color = Color.Hex(0x8A7C90).WithAlpha(0.22f),
        FadeShare = 0.5f,
    });

    static void Embers(SceneObject scene, Vector2 source) => Node(scene, "Embers", source).Add(new ParticleEmitter
    {
        Sprite = SpriteCollection.LoadSprite(Collection, "ember"),
        Material = new Material { Blend = BlendMode.Additive },
        SortingLayer = SortingLayerUtil.BG_WALL_ID,
        SortingOrder = FlameOrder + 1,
        Rate = 16,
        Lifetime = 3.2f,
        Area = new Vector2(0.6f, 0.4f),
        Velocity = new Vector2(-0.1f, 0.75f),
        VelocitySpread = new Vector2(0.32f, 0.25f),
        Size = new Vector2(0.17f),
        Color = Color.Hex(0xFFC070),
        FadeShare = 0.3f,
    });

    /// <summary>Everyone faces the fire.</summary>
    static void Place(SceneObject scene, Vector2 feet, Color light, eCharType charType, eSpawnType spawnType = eSpawnType.None) =>
        Node(scene, "Place", feet).Add(new CampPlace
        {
            CharType = charType,
            SpawnType = spawnType,
            Light = light,
            FacesLeft = feet.X > _anchor.X,
            HalfWidth = spawnType == eSpawnType.Cavalry ? CampPlace.RiderHalfWidth : CampPlace.FootHalfWidth,
        });

    static SceneObject Node(SceneObject scene, string name, Vector2 point)
    {
        var node = scene.AddChild(name);
        node.Transform.LocalPosition = ToLocal(point);
        return node;
    }

    /// <summary>
    /// Measures from the anchor and turns Y over, since the picture counts downwards and the scene
    /// upwards. The torch at (568, 290) comes to (-72, 270) before it is scaled to world units.
    /// </summary>
    static Vector3 ToLocal(Vector2 point) =>
        new Vector3(point.X - _anchor.X, _anchor.Y - point.Y, 0) * SpriteDefinition.UnitsPerPixel;
}
