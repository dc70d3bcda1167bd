namespace CinderMarch.framework.UI.Window;

using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.LayoutItem;
using CinderMarch.framework.Util;

/// <summary>
/// A window that shows <see cref="DataList"/> as rows. A long list keeps only a screenful of rows and a buffer, and moves
/// those that scroll out of view to the other end.
/// </summary>
internal partial class UIWindowScrollView<TData, TLayoutItem> : UIWindowView where TLayoutItem : BaseLayoutItem
{
    /// <summary>Rows that may be partly in view at the edges, beyond the whole ones.</summary>
    const int EdgeRows = 3;

    public UiProgressBar? ScrollBar;

    /// <summary>Shown only while the list is empty.</summary>
    public UiWidget? NoList;

    public string NoListImg = "";
    public eSortPos SortPos;
    public int ExtraBuffer = 10;
    public List<TData> DataList = [];

    /// <summary>The rows by their <see cref="BaseLayoutItem.Number"/>.</summary>
    public readonly List<TLayoutItem> LayoutItemList = [];

    /// <summary>From the data index that a row shows to that row's number.</summary>
    public readonly Dictionary<int, int> DataTracker = [];

#pragma warning disable IDE1006 // names fixed by the game's data layout
    bool isUpdatingList;
#pragma warning restore IDE1006

    public int PoolSize { get; private set; }

    /// <summary>The data index that the first row was given when the list was built.</summary>
    public int DataStartIndex { get; private set; }

    public int CurViewTopDataIndex => LayoutItemList.Where(row => row.VerifyVisibility).Min(row => (int?)row.Index) ?? 0;

    bool Recycles => PoolSize < DataList.Count;

    /// <summary>Rebuilds the rows, with the data item <paramref name="startIndex"/> at the top of the view.</summary>
    /// <param name="forceMax">One row for each item, so that none is recycled.</param>
    /// <param name="autoSortPos">Centres a list that is shorter than its view, whatever <see cref="SortPos"/> says.</param>
    public void InitList(int startIndex, bool forceMax, bool autoSortPos)
    {
        int start = Math.Max(0, startIndex);

        // Recycling moves single rows along y, so any other list keeps them all.
        bool keepsAll = forceMax || !IsVertical || ItemsPerLine > 1;
        PoolSize = keepsAll ? DataList.Count : Math.Min(DataList.Count, ViewItemCount + ExtraBuffer + EdgeRows);
        DataStartIndex = Math.Min(start, DataList.Count - PoolSize);
        MakeRows();

        Reposition();
        ResetPosition();
        InitSortPos(!autoSortPos ? SortPos : itemTotalSize >= viewSize ? eSortPos.First : eSortPos.Center);
        SetDragAmount(0);
        InitOffset(start);
        UpdateNoList();
        UpdateSort();
    }

    /// <summary>Rebuilds the rows and keeps the view where it is, as far as the list still reaches.</summary>
    public void UpdateList(bool forceMax, bool autoSortPos)
    {
        float withinRow = Math.Max(0, scrollView.Offset + CellSize * DataStartIndex) % CellSize;
        InitList(CurViewTopDataIndex, forceMax, autoSortPos);
        float distance = Math.Min(withinRow, moveSize - scrollView.Offset);
        AddOffset(IsVertical ? distance : -distance);
    }

    public TData? GetData(int index) => DataList.ElementAtOrDefault(index);

    public TLayoutItem? GetLayoutItem(int index) => LayoutItemList.Find(row => row.Index == index);

    public void UpdateItemAll() => LayoutItemList.ForEach(static row => row.UpdateItem());

    public void UpdateAllItemIndex()
    {
        for (int i = 0; i < LayoutItemList.Count; i++)
            LayoutItemList[i].ResetIndex(i);
        UpdateItemAll();
        UpdateWin();
    }

    /// <summary>Brings a data item into view and tells its row so.</summary>
    public void Find(int index)
    {
        InitList(index, false, false);
        GetLayoutItem(index)?.Finded();
    }

    public override IEnumerator<Wait> _ItemIsInvisible(int number)
    {
        if (isUpdatingList)
            yield return Wait.Frame;

        isUpdatingList = true;
        if (Recycles)
        {
            int gone = LayoutItemList[number].Index;
            if (RowAt(gone + 1) is { VerifyVisibility: true })
                RecycleFrom(gone - ExtraBuffer / 2, step: -1);
            if (RowAt(gone - 1) is { VerifyVisibility: true })
                RecycleFrom(gone + ExtraBuffer / 2, step: 1);
        }
        isUpdatingList = false;
    }

    protected virtual void OnUpdate()
    {
        if (ScrollBar is null or UiScrollBar { View: not null })
            return;

        float length = CellSize * Lines(DataList.Count);
        ScrollBar.Value = length > viewSize ? (scrollView.Offset + CellSize * DataStartIndex) / (length - viewSize) : 0;
        (ScrollBar as UiScrollBar)?.ThumbSize = length > viewSize ? viewSize / length : 1;
    }

    protected virtual void OnDragStarted()
    {
    }

    protected virtual void OnDragFinished()
    {
    }

    protected virtual void OnMomentumMove()
    {
    }

    protected virtual void OnStoppedMoving()
    {
    }

    public virtual void StopDrag() => scrollView.OnDragEnd();

    public virtual void UpdateNoList()
    {
        if (NoList == null)
            return;
        if (NoListImg != "" && NoList.Object.GetInChildren<UiSprite>() is { } picture)
        {
            picture.SpriteName = NoListImg;
            picture.UseNaturalSize();
        }
        Util.SetActive(NoList, DataList.Count == 0);
    }

    protected override void Start()
    {
        if (ScrollBar is UiScrollBar { View: null } bar)
            bar.Dragged += JumpTo;
    }

    protected override void Update() => OnUpdate();

    void JumpTo(float progress)
    {
        if (Recycles)
            InitList((int)MathF.Round(progress * (DataList.Count - ViewItemCount)), false, false);
        else
            SetDragAmount(progress);
    }

    void MakeRows()
    {
        foreach (var row in LayoutItemList)
        {
            row.SetActive(false);
            row.Trans.SetParent(null);
            row.Object.Destroy();
        }
        LayoutItemList.Clear();
        DataTracker.Clear();

        for (int number = 0; number < PoolSize; number++)
        {
            var row = MakeRow();
            row.Number = number;
            LayoutItemList.Add(row);
        }
        foreach (var row in LayoutItemList)
            Assign(row, DataStartIndex + row.Number);
    }

    TLayoutItem MakeRow()
    {
        var row = PoolManager.SpawnInstantiate<TLayoutItem>(typeof(TLayoutItem).Name)
            ?? throw new InvalidOperationException($"There is no pool item {typeof(TLayoutItem).Name}");
        row.Trans.SetParent(ItemNode, keepWorld: false);
        (row.Trans.LocalPosition, row.Trans.LocalRotation, row.Trans.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);
        row.SetActive(true);
        return row;
    }

    void Assign(TLayoutItem row, int index)
    {
        row.Init(this, ItemNode, index);
        DataTracker[index] = row.Number;
    }

    TLayoutItem? RowAt(int index) => DataTracker.TryGetValue(index, out int number) ? LayoutItemList[number] : null;

    /// <summary>Sends the hidden rows from a data index outwards to the other end of the list.</summary>
    void RecycleFrom(int first, int step)
    {
        for (int index = first; RowAt(index) is { } row; index += step)
        {
            int target = index - step * PoolSize;
            if (row.VerifyVisibility || target < 0 || target >= DataList.Count)
                continue;
            row.Trans.LocalPosition += new Vector3(0, step * CellSize * PoolSize, 0);
            DataTracker.Remove(index);
            Assign(row, target);
        }
    }
}
