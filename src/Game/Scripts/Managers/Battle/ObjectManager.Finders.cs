namespace CinderMarch.Scripts.Managers.Battle;

using System.Diagnostics.CodeAnalysis;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;

// Finding targets. Columns and rows here are those that a unit is standing in right now, not those of its place.
// Nothing is cached, and the finders that units call from frame to frame allocate nothing.
internal sealed partial class ObjectManager
{
    const int CentreCol = 5;

    /// <summary>A blessing is renewed once fewer game seconds than this are left of it.</summary>
    const float BlessRenewTime = 10;

    readonly List<BaseChar> _opponents = [];
    readonly List<UnitCells.Entry> _column = [];

    /// <summary>Targets the foremost opponent in the finder's row, or else the nearest one.</summary>
    public bool FindTarget(BaseChar finder)
    {
        if (Cells.IsUsable)
            return Aim(finder, FindForemostInRow(finder)) || FindTargetOfLength(finder, ListOpponents(finder.IsAlly));

        var others = ListOpponents(finder.IsAlly);
        return FindTargetOfLine(finder, others) || FindTargetOfLength(finder, others);
    }

    public bool FindLineTarget(BaseChar finder) => FindTargetOfLine(finder, ListOpponents(finder.IsAlly));

    public static bool FindTargetOfLine(BaseChar finder, List<BaseChar> others)
    {
        int row = finder.GetRealtimeRow();
        BaseChar? foremost = null;
        foreach (var other in others)
        {
            if (other.GetRealtimeRow() == row
                && (foremost is null || GetDepth(other, finder.IsAlly) < GetDepth(foremost, finder.IsAlly)))
                foremost = other;
        }

        return Aim(finder, foremost);
    }

    public static bool FindTargetOfLength(BaseChar finder, List<BaseChar> others) => Aim(finder, FindNearest(finder, others));

    public bool FindTargetByLength(BaseChar finder) => FindTargetByLength(finder, out var target) && Aim(finder, target);

    public bool FindTargetByLength(BaseChar? finder, [NotNullWhen(true)] out BaseChar? target)
    {
        target = finder.IsAlive() ? FindNearest(finder, ListOpponents(finder.IsAlly)) : null;
        return target is not null;
    }

    /// <summary>The foremost opposing column that a volley can reach; the one next to the shooters is too close.</summary>
    public bool FindRangeTargets(bool finderAlly, int finderCol, out List<BaseChar> targets) =>
        FindForemostColumn(finderAlly, (finderAlly ? finderCol : -finderCol) + 2, out targets);

    public bool FindFrontTargets(bool finderAlly, out List<BaseChar> targets) =>
        FindForemostColumn(finderAlly, int.MinValue, out targets);

    /// <summary>The same as <see cref="FindFrontTargets"/>; the finders' shape takes a column count, which is not used.</summary>
    public bool FindFrontColTargets(bool finderAlly, int colCount, out List<BaseChar> targets) =>
        FindFrontTargets(finderAlly, out targets);

    /// <summary>The opponents in their own half of the field, the centre column included.</summary>
    public bool FindHalfRandTargets(bool finderAlly, out List<BaseChar> targets)
    {
        int centre = finderAlly ? CentreCol : -CentreCol;
        targets = ListOpponents(finderAlly).FindAll(unit => BaseChar.IsValid(unit) && GetDepth(unit, finderAlly) >= centre);
        return targets.Count > 0;
    }

    public bool FindHalfRandTarget(bool finderAlly, [NotNullWhen(true)] out BaseChar? target)
    {
        FindHalfRandTargets(finderAlly, out var targets);
        return Draw(targets, out target);
    }

    public bool FindRandTarget(bool finderAlly, [NotNullWhen(true)] out BaseChar? target) =>
        Draw(ListOpponents(finderAlly), out target);

    /// <summary>The opponents in the cell at a point, the nearest first.</summary>
    public bool FindCellTargets(bool finderAlly, Vector3 pos, [NotNullWhen(true)] out List<BaseChar>? targets)
    {
        targets = BgManager.Inst.Grid.GetNearCell(pos) is { } cell
            && FindCellTargets(finderAlly, cell.Col, cell.Row, out var found)
            ? [.. found.OrderBy(unit => Vector3.DistanceSquared(unit.Trans.Position, pos))]
            : null;
        return targets is not null;
    }

    public bool FindCellTargets(bool finderAlly, int col, int row, out List<BaseChar> targets) =>
        CollectCell(finderAlly, col, row, targets = []);

    /// <summary>The units of both sides in a cell.</summary>
    public bool FindCellTargets(int col, int row, out List<BaseChar> targets) => CollectCell(null, col, row, targets = []);

    /// <summary>The opponents in the cells around a point.</summary>
    public bool FindCellRangeTargets(bool finderAlly, Vector3 pos, [NotNullWhen(true)] out List<BaseChar>? targets) =>
        CollectAround(finderAlly, pos, out targets);

    /// <summary>The units of both sides in the cells around a point.</summary>
    public bool FindCellRangeTargets(Vector3 pos, [NotNullWhen(true)] out List<BaseChar>? targets) =>
        CollectAround(null, pos, out targets);

    /// <summary>A wounded commander before anyone else; otherwise the most badly wounded unit.</summary>
    public bool FindHealTarget([NotNullWhen(true)] out BaseChar? target)
    {
        target = BaseChar.IsValid(MainChar) && MainChar.HPRate < 1
            ? MainChar
            : FindValidChars().Where(unit => unit.HPRate < 1).MinBy(unit => unit.HPRate);
        return target is not null;
    }

    /// <summary>Up to <paramref name="count"/> units in need of a blessing, those who are fighting first.</summary>
    public bool FindBlessTarget(out List<BaseChar> targets, int count)
    {
        targets = FindValidChars()
            .FindAll(unit => unit.CharType != eCharType.Sister && unit.RemainBuff(eBuffType.Power) < BlessRenewTime);
        if (targets.Count > count)
        {
            var waiting = targets.FindAll(unit => !unit.IsState(eCharState.Battle));
            targets.RemoveAll(waiting.Contains);
            Util.Rand(targets, count);
            if (targets.Count < count)
                targets.AddRange(Util.Rand(waiting, count - targets.Count)!);
        }

        return targets.Count > 0;
    }

    /// <summary>Where to stand to fight the target: on the owner's side of it, unless that is off the field.</summary>
    public static Vector3 GetRealtimeTargetTo(BaseChar owner, BaseChar? target, int cellGap)
    {
        if (!target.IsAlive())
            return owner.Trans.Position;

        var field = BgManager.Inst;
        float cell = field.Grid.CellX;
        var at = target.Trans.Position;
        bool standLeft = owner.Trans.Position.X <= at.X
            ? at.X - cell >= field.GetLeftPos(0, 0).X
            : at.X + cell > field.GetRightPos(0, 0).X;
        return at + Vector3.UnitX * (standLeft ? -cellGap * cell : cellGap * cell);
    }

    /// <summary>Every unit of the other side, the fallen included. The list is only good until the next call.</summary>
    List<BaseChar> ListOpponents(bool finderAlly)
    {
        _opponents.Clear();
        foreach (var unit in CharDic.Values)
        {
            if (unit.IsAlly != finderAlly)
                _opponents.Add(unit);
        }

        return _opponents;
    }

    /// <summary>The unit's column, counted so that it grows away from the finder's side.</summary>
    static int GetDepth(BaseChar unit, bool finderAlly) => finderAlly ? unit.GetRealtimeCol() : -unit.GetRealtimeCol();

    /// <summary>The opponent that <see cref="FindTargetOfLine"/> would choose, found cell by cell from the front.</summary>
    BaseChar? FindForemostInRow(BaseChar finder)
    {
        int row = finder.GetRealtimeRow();
        int cols = Cells.Size.Cols;
        for (int step = 0; step < cols; step++)
        {
            foreach (var entry in Cells.In(finder.IsAlly ? step : cols - 1 - step, row))
            {
                if (entry.Unit.IsAlly != finder.IsAlly)
                    return entry.Unit;
            }
        }

        return null;
    }

    bool FindForemostColumn(bool finderAlly, int minDepth, out List<BaseChar> targets)
    {
        targets = [];
        if (Cells.IsUsable)
            return FindForemostColumnByCell(finderAlly, minDepth, targets);

        int foremost = int.MaxValue;
        foreach (var unit in ListOpponents(finderAlly))
        {
            int depth = GetDepth(unit, finderAlly);
            if (!BaseChar.IsValid(unit) || depth < minDepth || depth > foremost)
                continue;
            if (depth < foremost)
                targets.Clear();
            foremost = depth;
            targets.Add(unit);
        }

        return targets.Count > 0;
    }

    /// <summary>As the search through the registry: the living opponents of the column nearest the front, in registry order.</summary>
    bool FindForemostColumnByCell(bool finderAlly, int minDepth, List<BaseChar> targets)
    {
        var (cols, rows) = Cells.Size;
        for (int step = 0; step < cols && targets.Count == 0; step++)
        {
            int col = finderAlly ? step : cols - 1 - step;
            if ((finderAlly ? col : -col) < minDepth)
                continue;

            _column.Clear();
            for (int row = 0; row < rows; row++)
            {
                foreach (var entry in Cells.In(col, row))
                {
                    if (entry.Unit.IsAlly != finderAlly && BaseChar.IsValid(entry.Unit))
                        InsertByRank(_column, entry);
                }
            }

            foreach (var entry in _column)
                targets.Add(entry.Unit);
        }

        _column.Clear();
        return targets.Count > 0;
    }

    static void InsertByRank(List<UnitCells.Entry> entries, UnitCells.Entry entry)
    {
        int place = entries.Count;
        while (place > 0 && entries[place - 1].Rank > entry.Rank)
            place--;
        entries.Insert(place, entry);
    }

    bool CollectCell(bool? finderAlly, int col, int row, List<BaseChar> targets)
    {
        if (Cells.IsUsable)
        {
            foreach (var entry in Cells.In(col, row))
            {
                if (entry.Unit.IsAlly != finderAlly && BaseChar.IsValid(entry.Unit))
                    targets.Add(entry.Unit);
            }

            return targets.Count > 0;
        }

        foreach (var unit in CharDic.Values)
        {
            if (unit.IsAlly != finderAlly && BaseChar.IsValid(unit)
                && unit.GetRealtimeCol() == col && unit.GetRealtimeRow() == row)
                targets.Add(unit);
        }

        return targets.Count > 0;
    }

    bool CollectAround(bool? finderAlly, Vector3 pos, [NotNullWhen(true)] out List<BaseChar>? targets)
    {
        List<BaseChar> found = [];
        foreach (var cell in BgManager.Inst.Grid.GetNearCells(pos))
            CollectCell(finderAlly, cell.Col, cell.Row, found);
        targets = found.Count > 0 ? found : null;
        return targets is not null;
    }

    static BaseChar? FindNearest(BaseChar finder, List<BaseChar> others)
    {
        BaseChar? nearest = null;
        float shortest = float.PositiveInfinity;
        foreach (var other in others)
        {
            float distance = Vector3.DistanceSquared(other.Trans.Position, finder.Trans.Position);
            if (distance < shortest)
                (nearest, shortest) = (other, distance);
        }

        return nearest;
    }

    static bool Aim(BaseChar finder, BaseChar? target)
    {
        if (target is not null)
            finder.SetTarget(target);
        return target is not null;
    }

    static bool Draw(List<BaseChar> units, [NotNullWhen(true)] out BaseChar? unit)
    {
        unit = units.Count > 0 ? units[Rng.Range(0, units.Count)] : null;
        return unit is not null;
    }
}
