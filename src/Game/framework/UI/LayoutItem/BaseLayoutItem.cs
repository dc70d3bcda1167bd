namespace CinderMarch.framework.UI.LayoutItem;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;

/// <summary>A row of a list window.</summary>
internal class BaseLayoutItem : BaseUI
{
    /// <summary>The widget that decides whether the row is in view. A row without one is never recycled.</summary>
    public UiWidget? CheckerWidget;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    bool isVisible = true;
#pragma warning restore IDE1006

    /// <summary>The index of the data item that the row shows.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>The row's place among its window's rows, which never changes.</summary>
    public int Number { get; set; }

    public UiScrollView? ParentScrollView => field ??= Object.GetInParent<UiScrollView>();

    public bool VerifyVisibility => CheckerWidget == null || ParentScrollView?.IsVisible(CheckerWidget) != false;

    /// <summary>Rows override this to show the data item <paramref name="index"/> of their window.</summary>
    public virtual void Init(UIWindow parentWin, Transform parent, int index) => (isVisible, Index) = (true, index);

    /// <summary>The list was asked to find this row's item.</summary>
    public virtual void Finded()
    {
    }

    public virtual void OnItemClick()
    {
    }

    public virtual void UpdateItem()
    {
    }

    public void ResetIndex(int index) => Index = index;

    public void Click() => OnItemClick();

    public void UpdateParentWin() => ParentWin?.UpdateWin();

    public void CheckVisibility(bool force)
    {
        if (CheckerWidget == null || (VerifyVisibility == isVisible && !force))
            return;
        isVisible = VerifyVisibility;
        if (!isVisible && ParentWin != null)
            Run(ParentWin._ItemIsInvisible(Number));
    }

    protected override void Update()
    {
        if (ParentScrollView is { } view && view.Momentum != default)
            CheckVisibility(false);
    }
}
