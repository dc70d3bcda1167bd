namespace CinderMarch.Resources.Battle;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Objects.Background;

/// <summary>The rain and the fog of the battlefield and the camp. Both go under a node at the centre of the view.</summary>
static class WeatherResources
{
    public const string Collection = "Weather";

    /// <summary>Over every unit and floating text.</summary>
    const int Order = 5000;

    /// <summary>Rain dims the scenery up to this order on the layer BG_wall.</summary>
    public const int OvercastOrder = 34;

    /// <summary>Enough for a screen of 32:9.</summary>
    const int FogBanks = 6;

    /// <summary>World units above the bottom of the screen at which the fog lies.</summary>
    const float FogHeight = 1.9f;

    /// <summary>Starts hidden.</summary>
    public static FogUpdater AddFog(SceneObject parent)
    {
        var level = parent.AddChild("FogLevel");
        level.Transform.LocalPosition = new Vector3(0, FogHeight, 0);
        var fog = level.AddChild("Fog", active: false);
        for (var i = 0; i < FogBanks; i++)
        {
            var bank = fog.AddChild("Bank").Add<SpriteRenderer>().Show(Collection, "fog");
            bank.SetSortingLayer(SortingLayerUtil.OBJECT_ID, Order);
            bank.Color = Color.White.WithAlpha(0.22f);
        }

        return fog.Add(new FogUpdater { Speed = 0.3f });
    }

    /// <summary>Starts hidden. It falls wider than the screen, so that a slant leaves no corner dry.</summary>
    public static ParticleEmitter AddRain(SceneObject parent)
    {
        var rain = parent.AddChild("Rain", active: false);
        rain.Transform.LocalPosition = new Vector3(0, 6, 0);
        Cover(rain, "overcast", SortingLayerUtil.BG_WALL_ID, OvercastOrder, Color.Hex(0x16203C).WithAlpha(0.45f));
        return rain.Add(new ParticleEmitter
        {
            Sprite = SpriteCollection.LoadSprite(Collection, "rain_drop"),
            SortingLayer = SortingLayerUtil.OBJECT_ID,
            SortingOrder = Order + 1,
            Rate = 900,
            Lifetime = 0.9f,
            Area = new Vector2(30, 1),
            Velocity = new Vector2(0, -13),
            VelocitySpread = new Vector2(0.2f, 2),
            Size = new Vector2(0.035f, 0.62f),
            Color = Color.Hex(0xC8D8F0).WithAlpha(0.55f),
        });
    }

    /// <summary>
    /// The vignette's picture is clear within three quarters of its half-size; a tenth of that is kept back for the smooth
    /// filtering of its edge.
    /// </summary>
    public static readonly Vector2 VignetteOpening = new(0.75f * 0.9f);

    /// <summary>Darkens the corners of the view, for all that is drawn before it.</summary>
    public static void AddVignette(SceneObject parent, int sortingLayer, int order, float strength) =>
        Cover(parent, "vignette", new HollowSpriteRenderer { Opening = VignetteOpening }, sortingLayer, order,
            Color.Hex(0x0E0A18).WithAlpha(strength));

    static void Cover(SceneObject parent, string sprite, int sortingLayer, int order, Color color) =>
        Cover(parent, sprite, new SpriteRenderer(), sortingLayer, order, color);

    static void Cover(SceneObject parent, string sprite, SpriteRenderer renderer, int sortingLayer, int order, Color color)
    {
        var cover = parent.AddChild(sprite);
        (renderer.SortingLayer, renderer.SortingOrder, renderer.Color) = (sortingLayer, order, color);
        cover.Add(renderer).Show(Collection, sprite);
        cover.Add<ViewCover>();
    }
}
