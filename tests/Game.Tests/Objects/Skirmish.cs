/*
 * Builds a fresh headless world in its constructor and gives derived tests the means to fill it
 * with units and let time pass. xUnit makes a new instance for each test case, so units and saves
 * do not carry over. Ally and Enemy place a Fighter with fixed numbers, while Muster takes a real
 * character from the tables.
 */
namespace CinderMarch.Tests.Objects;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Physics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Util;
using CinderMarch.Scripts;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.User;

/// <summary>A bare battlefield for trying units on each other: the grid, the tables and a new save, but no battle.</summary>
public abstract class Skirmish
{
    protected const float FrameTime = 1 / 60f;

    protected Skirmish()
    {
        // The runtime comes first because the steps below rely on it. The fixed seed makes random
        // choices repeat from run to run.
        Runtime.Start(new HeadlessPlatform(), seed: 1);
        Assets.Register(typeof(BaseChar).Assembly);
        SortingLayerUtil.Init();
        DataManager.Create();
        User.Create();
        BgManager.Inst.InitGrid(new Vector3(6.4f, 3, 0));
    }

    protected static void Advance(float seconds)
    {
        // Rounds to whole frames, so 0.15 seconds is 9 frames. A negative time runs none.
        for (var frames = MathUtil.RoundToInt(seconds / FrameTime); frames > 0; frames--)
            Runtime.Frame(FrameTime);
    }

    protected static Fighter Ally(eArmyClass armyClass = eArmyClass.Infantry, int col = 4, int row = 1) =>
        Place(new Fighter { IsAlly = true }, armyClass, col, row);

    protected static Fighter Enemy(eArmyClass armyClass = eArmyClass.Infantry, int col = 5, int row = 1) =>
        Place(new Fighter { IsAlly = false }, armyClass, col, row);

    /// <summary>A real unit of a character from the tables.</summary>
    protected static T Muster<T>(string charId, int level) where T : BaseChar
    {
        // Unlike Place, this sets no grid cell, so a test that depends on position must call
        // SetPos.
        var unit = PoolManager.Spawn<T>(null, true)!;
        unit.SetByData(0, CHAR.Get(charId), level);
        return unit;
    }

    static Fighter Place(Fighter unit, eArmyClass armyClass, int col, int row)
    {
        var body = new SceneObject("Fighter");
        body.Add<CapsuleCollider>();
        var footprint = body.AddChild("Footprint");
        // The side decides the layer, so IsAlly must be set before the unit is passed in.
        footprint.Layer = Layers.Named(unit.IsAlly ? GameExtension.GroundAllyLayer : GameExtension.GroundEnemyLayer);
        footprint.Add<BoxCollider>();

        body.Add(unit).SetByData(0, new CharInfo { Id = "fighter", ArmyClass = armyClass, HP = 100, Scale = 1, Speed = 1 }, 1);
        unit.GridPos = (col, row);
        unit.SetPos(BgManager.Inst.GetPos(col, row));
        // Enemies are turned round to face the allies.
        unit.SetFlip(!unit.IsAlly);
        return unit;
    }

    /// <summary>A unit with 100 hit points, no model, and loaded dice.</summary>
    protected sealed class Fighter : BaseChar
    {
        public int DieValue = 10;
        public int BlockValue;
        public int Hits;

        public int Wounds => MaxHP - CurHP;
        public override int Damage => DieValue;
        public override int DamageMin => DieValue;
        public override int DamageMax => DieValue;
        public override int BlockReduce => BlockValue;

        /// <summary>
        /// Counts the hits credited to this unit. The base method is not called.
        /// </summary>
        protected override void OnTargetHit(BaseChar target, int finalDamage) => Hits++;
    }
}
