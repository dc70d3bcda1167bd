namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.framework.UI.Window;

/// <summary>A plain window. The window table does not list it, so nothing can open it.</summary>
internal sealed class UIWindowBrazier : UIWindow;
