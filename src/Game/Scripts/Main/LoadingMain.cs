namespace CinderMarch;

/// <summary>The loading scene: loads the next scene behind the game's progress window.</summary>
public sealed class LoadingMain : Loading<UIWindowLoadingMain>;
