namespace CinderMarch.Scripts.Main;

using CinderMarch.framework.Scene;
using CinderMarch.Scripts.UI.Windows;

/// <summary>The loading scene: loads the next scene behind the game's progress window.</summary>
internal sealed class LoadingMain : Loading<UIWindowLoadingMain>;
