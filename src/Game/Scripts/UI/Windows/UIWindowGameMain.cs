namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.framework.UI.Window;

/// <summary>The base window of the game scene, shown with every game state. It holds nothing.</summary>
internal sealed partial class UIWindowGameMain : UIWindow;
