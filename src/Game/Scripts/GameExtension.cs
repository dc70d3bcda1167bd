namespace CinderMarch.Scripts;

using System.Diagnostics.CodeAnalysis;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Physics;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.UI.Dialog;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;
using static CinderMarch.framework.Util.Util;

/// <summary>What a unit asks of the battle around it. Here: where it stands, where it may go, and whom it finds.</summary>
internal static partial class GameExtension
{
    public const string GroundAllyLayer = "GroundAlly";
    public const string GroundEnemyLayer = "GroundEnemy";

    /// <summary>World units that a charging unit looks ahead: more than the field is long.</summary>
    const float ChargeSight = 30;

    static readonly int _allyGround = Layers.Mask(GroundAllyLayer);
    static readonly int _enemyGround = Layers.Mask(GroundEnemyLayer);

    // Scratch for the ray casts, which marching units make on every frame.
    static readonly List<RayHit> _rayHits = [];

    static Dictionary<long, BaseChar>.ValueCollection Units => ObjectManager.Inst.AllChars;

    public static bool InBattle(this BaseChar c) => BattleManager.InBattlePhase;

    public static eBattleType GetBattleType(this BaseChar c) => ObjectManager.CurBattleType;

    /// <summary>The clip of a unit that stays in its cell: it marches on the spot while the landscape scrolls by.</summary>
    public static eAnimClipType GetEndMoveAnimClip(this BaseChar c) =>
        BgManager.IsValid && BgManager.Inst.IsMoving ? eAnimClipType.Walk : eAnimClipType.Idle;

    /// <summary>Sizes the footprint to one cell, whatever the unit's scale, and the body to the height of a soldier.</summary>
    public static void UpdateCollider(this BaseChar c)
    {
        if (BgManager.IsValid && c.Object.GetInChildren<BoxCollider>() is { } footprint)
        {
            var cell = BgManager.Inst.Grid.CellSize;
            footprint.Size = new Vector2(cell.X, cell.Y) / c.Scale;
        }

        if (c.Object.Get<CapsuleCollider>() is { } body)
        {
            body.Offset = new Vector2(0, 1);
            body.Size = new Vector2(1, 2);
        }
    }

    /// <summary>The column where the unit stands now, which need not be its home column.</summary>
    public static int GetRealtimeCol(this BaseChar c) => BgManager.Inst.GetCol(c.Trans.Position);

    public static int GetRealtimeRow(this BaseChar c) => BgManager.Inst.GetRow(c.Trans.Position);

    public static bool IsInCell(this BaseChar c, int col, int row) =>
        BgManager.Inst.Grid.GetNearCell(c.Trans.Position) is { } cell && cell.Col == col && cell.Row == row;

    /// <summary>So many columns, in world units.</summary>
    public static float GetAtkLenght(this BaseChar c, float value) => BgManager.Inst.Grid.CellX * value;

    /// <summary>The living opponents straight ahead within so many world units, nearest first.</summary>
    public static List<BaseChar> GetRealtimeTargets(this BaseChar c, float findLength)
    {
        List<BaseChar> targets = [];
        foreach (var hit in CastAhead(c, findLength))
        {
            if (GetLivingUnit(hit) is { } unit && !targets.Contains(unit))
                targets.Add(unit);
        }

        return targets;
    }

    /// <summary>Where a newly deployed unit is heading: its cell, or the first opponent on the way there.</summary>
    public static Vector3 GetRealtimeSpawnPos(this BaseChar c, out BaseChar? target)
    {
        var home = BgManager.Inst.GetPos(c.Col, c.Row);
        target = FindFirstAhead(c, MathF.Abs(home.X - c.Trans.Position.X));
        return GetPosBefore(c, target) ?? home;
    }

    /// <summary>Where a charge is heading: the first opponent ahead, or the far end of the row.</summary>
    public static Vector3 GetRealtimeGoPos(this BaseChar c, out BaseChar? target)
    {
        target = FindFirstAhead(c, ChargeSight);
        if (GetPosBefore(c, target) is not { } before)
            return c.GetGoEndPos();

        // Nearer than that point already, the charge strikes where it is. Stepping back would turn the unit round, and
        // its next look ahead, the other way, would find nobody and send it forward again, frame after frame.
        bool isBehind = (before.X - c.Trans.Position.X) * c.Dir.X < 0;
        return isBehind ? c.Trans.Position : before;
    }

    public static Vector3 GetGoEndPos(this BaseChar c) =>
        c.IsAlly ? BgManager.Inst.GetRightPos(c.Row, -1) : BgManager.Inst.GetLeftPos(c.Row, 1);

    /// <summary>An opponent of that spawn type, or else the other side's leader.</summary>
    public static BaseChar? FindEnemy(this BaseChar c, eSpawnType spawnType)
    {
        if (!ObjectManager.IsValid)
            return null;

        foreach (var other in Units)
        {
            if (IsOpponent(c, other) && other.SpawnType == spawnType)
                return other;
        }

        if (!c.IsAlly)
            return ObjectManager.Inst.MainChar;
        return BattleManager.IsValid ? BattleManager.Inst.FindBoss() : null;
    }

    /// <summary>The nearest opponent that has got behind the unit's home column.</summary>
    public static bool FindBackwardTarget(this BaseChar c, [NotNullWhen(true)] out BaseChar? target)
    {
        if (ObjectManager.Inst.Cells is { IsUsable: true } cells)
            return FindBackwardTargetByCell(c, cells, out target);

        target = null;
        var nearest = float.PositiveInfinity;
        foreach (var other in Units)
        {
            if (!IsOpponent(c, other) || (c.IsAlly ? other.GetRealtimeCol() >= c.Col : other.GetRealtimeCol() <= c.Col))
                continue;

            var distance = Vector3.DistanceSquared(other.Trans.Position, c.Trans.Position);
            if (distance < nearest)
                (target, nearest) = (other, distance);
        }

        return target is not null;
    }

    /// <summary>A random one of the opponents that stand in the unit's home cell.</summary>
    public static bool FindMyPosTarget(this BaseChar c, [NotNullWhen(true)] out BaseChar? target)
    {
        target = ObjectManager.Inst.FindCellTargets(c.IsAlly, c.Col, c.Row, out var squatters) ? Rand(squatters) : null;
        return target is not null;
    }

    /// <summary>A random one of the opponents in that cell, provided that it lies in their side's front column.</summary>
    public static BaseChar? FindFrontTargetIn(this BaseChar c, int col, int row)
    {
        // Every idle soldier asks on every frame, and the cell is nearly always empty: look before making lists.
        var isOccupied = false;
        if (ObjectManager.Inst.Cells is { IsUsable: true } cells)
        {
            foreach (var entry in cells.In(col, row))
                isOccupied = isOccupied || IsOpponent(c, entry.Unit);
        }
        else
        {
            foreach (var other in Units)
                isOccupied = isOccupied || (IsOpponent(c, other) && other.IsInCell(col, row));
        }

        if (!isOccupied || !ObjectManager.Inst.FindFrontTargets(c.IsAlly, out var front))
            return null;

        for (var i = front.Count - 1; i >= 0; i--)
        {
            if (!front[i].IsInCell(col, row))
                front.RemoveAt(i);
        }

        return Rand(front);
    }

    /// <summary>Whether the unit's troop has been sent forward. Enemies in survival and hero battles always have.</summary>
    public static bool IsGo(this BaseChar c)
    {
        if (c.IsAlly)
            return ObjectManager.IsValid && ObjectManager.Inst.IsGo(c.SpawnType);
        return BattleManager.IsValid && (IsRoaming(c) || BattleManager.Inst.IsGo(c.SpawnType));
    }

    /// <summary>Whether the unit may leave its cell to reach a target.</summary>
    public static bool IsMoveAble(this BaseChar? c) =>
        c.IsAlive() && (IsRoaming(c) || (c is not MainChar && (c.IsGo() || c.IsFindBackwardTarget)));

    /// <summary>A ranged unit draws its side arm in a fight, on the march, when braced, and when out of ammunition.</summary>
    public static void UpdateWeapon(this BaseChar c)
    {
        if (!BaseChar.IsValid(c) || !c.IsRange)
            return;

        var ammunition = c.IsAlly ? USER.Data.BulletCount : BattleManager.IsValid ? BattleManager.Inst.EnemyBulletCount : 0;
        c.EnableWeaponSub(c.IsState(eCharState.Battle) || c.IsState(eCharState.Spawn) || c.IsDefence || ammunition == 0);
    }

    /// <summary>The item in a slot of the commander's; for an empty hand, the one the character starts with.</summary>
    public static string? GetItemId(this UserMainChar mainChar, eItemEquipType itemEquipType) =>
        USER.GetMainItem(itemEquipType)?.Id ?? itemEquipType switch
        {
            eItemEquipType.Weapon => CHAR_ITEM.Get(mainChar.Id)?.ItemWeapon,
            eItemEquipType.Shield => CHAR_ITEM.Get(mainChar.Id)?.ItemShield,
            _ => null,
        };

    public static Transform? GetParent(this BaseDialog dialog) =>
        UIWindowManager.IsValid ? UIWindowManager.Inst.DialogPanel : null;

    public static void AddIds(this Atlas atlas, List<CharInfo> datas) => datas.ForEach(data => atlas.AddId(data.Id));

    public static void AddIds(this Atlas atlas, string[] ids) => Array.ForEach(ids, atlas.AddId);

    static bool IsRoaming(BaseChar c) => c.GetBattleType() is eBattleType.Survival or eBattleType.Hero;

    /// <summary>
    /// As the search through the registry, column by column behind the unit: the nearest, and of equals the first in registry
    /// order.
    /// </summary>
    static bool FindBackwardTargetByCell(BaseChar c, UnitCells cells, [NotNullWhen(true)] out BaseChar? target)
    {
        target = null;
        var nearest = float.PositiveInfinity;
        var nearestRank = int.MaxValue;
        var (cols, rows) = cells.Size;
        int first = c.IsAlly ? 0 : Math.Max(c.Col + 1, 0), end = c.IsAlly ? Math.Min(c.Col, cols) : cols;
        for (int col = first; col < end; col++)
        {
            for (int row = 0; row < rows; row++)
            {
                foreach (var entry in cells.In(col, row))
                {
                    if (!IsOpponent(c, entry.Unit))
                        continue;

                    var distance = Vector3.DistanceSquared(entry.Unit.Trans.Position, c.Trans.Position);
                    if (distance < nearest || (target is not null && distance == nearest && entry.Rank < nearestRank))
                        (target, nearest, nearestRank) = (entry.Unit, distance, entry.Rank);
                }
            }
        }

        return target is not null;
    }

    static bool IsOpponent(BaseChar c, BaseChar other) => other.IsAlly != c.IsAlly && BaseChar.IsValid(other);

    static Vector3? GetPosBefore(BaseChar c, BaseChar? target) =>
        target is null ? null : c.GetRealtimeTargetToFunc?.Invoke(c, target, 1);

    static BaseChar? FindFirstAhead(BaseChar c, float findLength)
    {
        foreach (var hit in CastAhead(c, findLength))
        {
            if (GetLivingUnit(hit) is { } unit)
                return unit;
        }

        return null;
    }

    static List<RayHit> CastAhead(BaseChar c, float findLength)
    {
        Physics.Raycast(c.Trans.Position.XY(), c.Dir.XY(), findLength, c.IsAlly ? _enemyGround : _allyGround, _rayHits);
        return _rayHits;
    }

    static BaseChar? GetLivingUnit(RayHit hit) =>
        hit.Collider.Object.GetInParent<BaseChar>() is { } unit && BaseChar.IsValid(unit) ? unit : null;
}
