namespace CinderMarch.framework.UI.Window;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Containers;

// Measuring the list and placing it in its view. Lengths run along the scrolling axis.
internal partial class UIWindowScrollView<TData, TLayoutItem>
{
    const float SpringStrength = 8;

    float? _cellSize;

    public override UiScrollView scrollView => field ??= Object.GetInChildren<UiScrollView>()!;

    public virtual UiGrid? grid => Container as UiGrid;

    public virtual UiTable? table => Container as UiTable;

    public override Transform ItemNode => (Container ?? (Component)scrollView).Transform;

    public UiSpring spring =>
        field ??= scrollView.Object.Get<UiSpring>() ?? scrollView.Object.Add(new UiSpring { Strength = SpringStrength });

    public float viewSize => scrollView.ViewLength;

    public float itemTotalSize => scrollView.ContentLength;

    public float moveSize => Math.Max(0, itemTotalSize - viewSize);

    public override float CellSize => _cellSize ??= grid == null ? MeasureRow() : IsVertical ? grid.CellHeight : grid.CellWidth;

    public int ViewItemCount => (int)(viewSize / CellSize);

    public bool ShouldMove => scrollView.CanMove;

    /// <summary>Only the view's own child counts: the rows have tables of their own.</summary>
    UiContainer? Container =>
        field ??= scrollView.Transform.Children.Select(child => child.Object.Get<UiContainer>())
            .FirstOrDefault(found => found != null);

    bool IsVertical => scrollView.Movement == Axis.Vertical;

    int ItemsPerLine => Math.Max(1, grid?.PerLine ?? 1);

    public override void InitSortPos(eSortPos sortPos)
    {
        Panel?.UpdateAnchors();
        scrollView.UpdateAnchors();
        _cellSize = null;

        // A grid's pivot lies on the middle of its first cell, a table's on its edge.
        float edge = viewSize / 2 - (grid == null ? 0 : CellSize / 2);
        bool centred = sortPos == eSortPos.Center;
        SetPivot(centred ? Pivot.Center : IsVertical ? Pivot.Top : Pivot.Left);
        ItemNode.LocalPosition = centred ? Vector3.Zero : IsVertical ? new Vector3(0, edge, 0) : new Vector3(-edge, 0, 0);
        UpdateMovement();
        scrollView.Offset = 0;
        Reposition();
    }

    public override void Reposition() => Container?.Reposition();

    public override void ResetPosition() => scrollView.ResetPosition();

    public void SetPivot(Pivot pivot)
    {
        scrollView.ContentPivot = pivot;
        Container?.Pivot = pivot;
    }

    /// <summary>Makes the grid grow along the scrolling axis. With several cells to a line, the lines run across it.</summary>
    public void UpdateMovement() => grid?.Arrangement = IsVertical == (grid.PerLine == 0) ? Axis.Vertical : Axis.Horizontal;

    public void SetDragAmount(float rate) => scrollView.Progress = rate;

    public void InitOffset(int startIndex)
    {
        int lastTopLine = Math.Max(Lines(DataList.Count) - ViewItemCount, 0);
        float offset = CellSize * (Math.Min(startIndex / ItemsPerLine, lastTopLine) - DataStartIndex);
        scrollView.Offset = Math.Min(offset, moveSize);
    }

    /// <summary>Moves the content up or to the right.</summary>
    public void AddOffset(float offset) => scrollView.Offset += IsVertical ? offset : -offset;

    int Lines(int items) => (items + ItemsPerLine - 1) / ItemsPerLine;

    float MeasureRow()
    {
        var row = MakeRow();
        float length = (IsVertical ? row.Height : row.Width) + (table?.Gap ?? 0);
        row.Object.DestroyNow();
        return length;
    }
}
