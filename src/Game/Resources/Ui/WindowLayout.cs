namespace CinderMarch.Resources.Ui;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;

/// <summary>What the game adds to the engine's <see cref="Layout"/>.</summary>
public static class WindowLayout
{
    /// <summary>Makes the root of a prefab a window that fills the screen.</summary>
    public static T Window<T>(
        this SceneObject root, int depth, bool popup = false, bool overlay = false, bool isStatic = false, bool lockEsc = false)
        where T : UIWindow, new()
    {
        root.Add<UiPanel>().Stretch().Depth = overlay ? depth + WindowDepth.OverlayStep : depth;
        return root.Add(new T { IsPopup = popup, IsOverlay = overlay, IsStatic = isStatic, IsLockEsc = lockEsc });
    }

    /// <summary>Shows the text of a key, and follows a change of language while the label rests in the pool.</summary>
    public static UiLabel Localized(this UiLabel label, string key)
    {
        label.With<UIString>(text => text.key = key).UpdateText();
        return label;
    }
}
