namespace CinderMarch;

/// <summary>A plain window. The window table does not list it, so nothing can open it.</summary>
public sealed class UIWindowBrazier : UIWindow;
