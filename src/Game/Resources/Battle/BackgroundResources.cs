namespace CinderMarch.Resources.Battle;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.framework.Object;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Objects.Background;

/// <summary>
/// The battlefield: its grid, and the layers of its landscape from back to front. Heights are given as the artist sees them,
/// in pixels down from the top of a 1280 by 720 screen; a taller screen adds sky. The pictures are drawn for these heights
/// by tools/ArtStudio/scenery.
/// </summary>
static class BackgroundResources
{
    const float ScreenHeight = 720;
    const float UnitsPerPixel = SpriteDefinition.UnitsPerPixel;

    /// <summary>The layers cover at least this many pixels, which is a screen of 21:9.</summary>
    const int WidestScreen = 1720;

    /// <summary>Pixels that the layers reach past either side, for camera shakes and for a window widened in battle.</summary>
    const int Margin = 400;

    /// <summary>A gap wider than any screen.</summary>
    const int Never = 100_000;

    [Prefab("Prefab/BgManager")]
    static void Battlefield(SceneObject root)
    {
        var sky = root.AddChild("Sky");
        sky.Add(new SpriteRenderer { SortingLayer = SortingLayerUtil.BG_BACKWALL_ID });

        root.Add(new BgManager
        {
            Sky = sky.Add<SpriteObject>(),
            Air = AirResources.Add(root),
            SkyBottom = ToWorldY(320),
            BgStaticObjectNode = root.AddChild("FixedPieces").Transform,
            Grid = root.AddChild("Grid").Add(new BgGrid
            {
                GridSize = (11, 3),
                CellSize = new Vector3(1, 0.65f, 0),
                CellGap = new Vector3(0.1f, 0.05f, 0),
            }),
        });

        const eSortingLayerType far = eSortingLayerType.BG_backwall;
        const eSortingLayerType ground = eSortingLayerType.BG_ground;
        const eSortingLayerType near = eSortingLayerType.BG_wall;

        // The sun or the moon: one piece that never moves.
        Layer(root, eBgPresetType.StaticObject, far, order: 2, foot: 304, depth: 0, minWidth: 900, gap: (Never, Never));

        // Clouds, and more of them for a screen that shows more sky.
        Layer(root, eBgPresetType.Sky, far, order: 3, foot: 170, depth: 0.03f, minWidth: 240, gap: (20, 240), lift: 120);
        Layer(root, eBgPresetType.Sky, far, order: 4, foot: 10, depth: 0.05f, minWidth: 240, gap: (0, 160), lift: 190);

        // What stands beyond the field grows on a tall screen, to fill the sky that it shows.
        Layer(root, eBgPresetType.Mount, far, order: 10, foot: 304, depth: 0.08f, minWidth: 1280, grows: true);
        Layer(root, eBgPresetType.Backwall, far, order: 20, foot: 304, depth: 0.25f, minWidth: 960, grows: true);
        Layer(root, eBgPresetType.WallEnd, far, order: 30, foot: 308, depth: 0.55f, minWidth: 60, gap: (40, 280), grows: true);
        Layer(root, eBgPresetType.Ground, ground, order: 0, foot: 740, depth: 1, minWidth: 1280);
        Layer(root, eBgPresetType.GroundObject, ground, order: 1, foot: 510, depth: 1, minWidth: 30, gap: (120, 380), lift: 135);

        // The sky and the ground stand still while the armies fight, unlike the lights, the specks and the grid above them.
        root.AddChild("StillBehind").Add(new StillMark { SortingLayer = SortingLayerUtil.BG_GROUND_ID, SortingOrder = int.MaxValue });
        Layer(root, eBgPresetType.Wall, near, order: 2, foot: 330, depth: 1, minWidth: 50, gap: (90, 340), lift: 6);
        Layer(root, eBgPresetType.AnimObject, near, order: 20, foot: 330, depth: 1, minWidth: 100, gap: (600, 1500), lift: 6);
        Layer(root, eBgPresetType.Object, near, order: 30, foot: 600, depth: 1.3f, minWidth: 1280);
        WeatherResources.AddVignette(root, SortingLayerUtil.BG_WALL_ID, order: 40, strength: 0.6f);
    }

    [PoolItem(nameof(BeaconLight))]
    static void Glow(SceneObject root)
    {
        root.Add(new SpriteRenderer { Blend = BlendMode.Additive });
        root.Add<BeaconLight>();
    }

    [PoolItem(nameof(BgStaticAnimObject))]
    static void FixedPiece(SceneObject root) => ModelPiece<BgStaticAnimObject>(root);

    /// <summary>A layer with enough pieces to span the screen even when every one of them is its narrowest.</summary>
    static void Layer(SceneObject root, eBgPresetType type, eSortingLayerType sortingLayer, int order, float foot, float depth,
        int minWidth, (int Min, int Max) gap = default, int lift = 0, bool grows = false)
    {
        var layer = root.AddChild(type.ToString());
        layer.Transform.LocalPosition = new Vector3(-Margin * UnitsPerPixel, ToWorldY(foot), 0);
        layer.Add(new BgObjectScroller
        {
            BgPresetType = type,
            SortingLayer = sortingLayer,
            SortingOrder = order,
            Depth = depth,
            GapX = new MinMaxInt { Min = gap.Min, Max = gap.Max },
            GapY = new MinMaxInt { Max = lift },
            GrowsWithHeight = grows,
        });

        Util.GetScreenPixel(out var screenWidth, out _);
        var span = Math.Max(screenWidth, WidestScreen) + 2f * Margin;
        for (var count = MathUtil.CeilToInt(span / (minWidth + gap.Min)) + 1; count > 0; count--)
        {
            var piece = layer.AddChild("Piece");
            if (type == eBgPresetType.AnimObject)
            {
                ModelPiece<BgAnimObject>(piece);
            }
            else
            {
                piece.Add<SpriteRenderer>();
                piece.Add<BgObject>();
            }
        }
    }

    static void ModelPiece<T>(SceneObject piece) where T : BaseObject, new()
    {
        piece.Add<SortingGroup>();
        piece.Add<FlipSorter>();
        piece.Add<T>();
    }

    static float ToWorldY(float screenY) => (ScreenHeight - screenY) * UnitsPerPixel;
}
