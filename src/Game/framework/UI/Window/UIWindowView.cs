namespace CinderMarch.framework.UI.Window;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Containers;

/// <summary>A window with a scrolling list, seen without the types of its data and rows.</summary>
public abstract class UIWindowView : UIWindow
{
    /// <summary>Where a list that is shorter than its view sits.</summary>
    public enum eSortPos
    {
        First,
        Center,
    }

    public abstract UiScrollView scrollView { get; }

    /// <summary>The rows' parent.</summary>
    public abstract Transform ItemNode { get; }

    /// <summary>The length of one row along the scrolling axis.</summary>
    public abstract float CellSize { get; }

    public abstract void InitSortPos(eSortPos sortPos);

    public abstract void Reposition();

    public abstract void ResetPosition();
}
