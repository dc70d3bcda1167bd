namespace CinderMarch.framework.UI.Window;

using CinderMarch.Engine.Scene;

/// <summary>A window that the manager knows by name, and its object once that is loaded.</summary>
public sealed class UIWindowData(string windowName)
{
    public string WindowName { get; } = windowName;

    public SceneObject? Instance { get => field.IsAlive() ? field : null; set; }
}
