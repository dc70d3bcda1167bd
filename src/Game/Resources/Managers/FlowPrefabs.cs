/*
 * Builds the managers that steer input, game state and battles, each under its own prefab path.
 * Most methods add a single component, and the battle managers share Battle, which also gives them
 * a spawn node. Battlefield and Duel build whole scenes with a camera each, and their layer masks
 * divide the work: the main camera leaves out the duel's layer, and the duel's camera draws
 * nothing else.
 */
namespace CinderMarch.Resources.Managers;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Battle;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Managers.Duel;
using CinderMarch.Scripts.Managers.ItemSkills;

/// <summary>The managers that steer the game from its start to the end of a battle.</summary>
static class FlowPrefabs
{
    [Prefab("Prefab/InputManager")]
    static void Input(SceneObject root) => root.Add<InputManager>();

    [Prefab("Prefab/SpriteCollectionManager")]
    static void SpriteCollections(SceneObject root) => root.Add<SpriteCollectionManager>();

    [Prefab("Prefab/ItemSkillManager")]
    static void ItemSkills(SceneObject root) => root.Add<ItemSkillManager>();

    [Prefab("Prefab/GameStateManager")]
    static void GameState(SceneObject root) => root.Add<GameStateManager>();

    [Prefab("Prefab/TutorialManager")]
    static void Tutorial(SceneObject root) => root.Add<TutorialManager>();

    [Prefab("Prefab/BattleLogManager")]
    static void BattleLog(SceneObject root) => root.Add<BattleLogManager>();

    [Prefab("Prefab/AutoBattleManager")]
    static void AutoBattle(SceneObject root) => root.Add<AutoBattleManager>();

    [Prefab("Prefab/IdleBattleManager")]
    static void StageBattle(SceneObject root) => Battle<IdleBattleManager>(root);

    [Prefab("Prefab/BossBattleManager")]
    static void BossBattle(SceneObject root) => Battle<BossBattleManager>(root);

    [Prefab("Prefab/LudwigBattleManager")]
    static void FinalBattle(SceneObject root) => Battle<LudwigBattleManager>(root);

    [Prefab("Prefab/HeroBattleManager")]
    static void HeroBattle(SceneObject root) => Battle<HeroBattleManager>(root);

    [Prefab("Prefab/SurvivalBattleManager")]
    static void Survival(SceneObject root) => Battle<SurvivalBattleManager>(root);

    [Prefab("Prefab/ObjectManager")]
    static void Battlefield(SceneObject root)
    {
        // The camera sleeps until it has been placed, because its shaker takes the place that it wakes in for home.
        var view = root.AddChild("Camera", active: false);
        view.Tag = Camera.MainTag;
        view.Add<ObjectShaker>();

        // As a child of the camera, the weather moves along with the view instead of staying at
        // one place on the field.
        var sky = view.AddChild("Weather");
        var rain = WeatherResources.AddRain(sky);
        // The camera's mask joins the interface and duel layers and then inverts the result, so it
        // draws every layer except those two. A new layer is therefore visible here unless it is
        // added to the mask.
        root.Add(new ObjectManager
        {
            MainCamera = view.Add(new Camera
            {
                Background = Theme.Night,
                LayerMask = ~(1 << Layers.Ui | Layers.Mask(QTEManager.LayerName)),
            }),
            CharNode = root.AddChild("Chars").Transform,
            BgNode = root.AddChild("Background").Transform,
            Weather = sky.Add(new WeatherEffects { RainObj = rain.Object }),
            WeatherRainParticle = rain,
            Fog = WeatherResources.AddFog(sky),
        });
    }

    /// <summary>Places are world units from the centre of the screen.</summary>
    [Prefab("Prefab/QTEManager")]
    static void Duel(SceneObject root)
    {
        // The boss stands nearer to the viewer, which also puts the commander's cry a line above the damage that he deals.
        var left = Place("Left", -1.7f, -1.6f);
        var right = Place("Right", 1.8f, -2.5f);
        // The duel's camera starts disabled, so the duel stays unseen until the camera is switched
        // on. Its depth of 1 sets its place in the order of cameras.
        root.Add(new QTEManager
        {
            Cam = root.AddChild("Camera")
                .Add(new Camera { Depth = 1, LayerMask = Layers.Mask(QTEManager.LayerName), Enabled = false }),
            DataL = new QTEManager.QTEData(left.Transform),
            DataR = new QTEManager.QTEData(right.Transform),
            // The power the boss gathers glows behind him, as an aura, rather than floating alone in the empty half.
            Effect = Effect(Place("Effect", 1.6f, -0.3f), scale: 1, SortingLayerUtil.BG_WALL_ID),
            EffectBoss = Effect(Place("EffectBoss", 2.05f, -2.45f), scale: 3, SortingLayerUtil.UI_ID),
        });
        // Runs last because it has to reach the children made above; a node added after this call
        // would not be covered by it, and this camera draws only the duel's layer.
        root.SetLayerDeep(Layers.Named(QTEManager.LayerName));

        SceneObject Place(string name, float x, float y)
        {
            var node = root.AddChild(name);
            node.Transform.LocalPosition = new Vector3(x, y, 0);
            return node;
        }

        // The node starts inactive, so nothing shows before an effect is wanted. Its animator
        // ignores the time scale and keeps its pace while the game is slowed or halted.
        static SpriteAnimator Effect(SceneObject node, float scale, int layer)
        {
            node.Active = false;
            node.Transform.LocalScale = new Vector3(scale);
            node.Add(new SpriteRenderer { SortingLayer = layer });
            return node.Add(new SpriteAnimator { IgnoreTimeScale = true });
        }
    }

    /// <summary>
    /// The manager joins the root before its spawn node exists, so code that runs during Add cannot
    /// use SpawnNode yet.
    /// </summary>
    static void Battle<T>(SceneObject root) where T : BattleManager, new() =>
        root.Add<T>().SpawnNode = root.AddChild("SpawnNode").Transform;
}
