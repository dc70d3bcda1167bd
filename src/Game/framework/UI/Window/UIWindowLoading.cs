namespace CinderMarch.framework.UI.Window;

/// <summary>A window that shows the progress of a scene load.</summary>
internal abstract class UIWindowLoading : UIWindow
{
    /// <param name="value">From 0 to 1.</param>
    public abstract void SetFill(float value);
}
