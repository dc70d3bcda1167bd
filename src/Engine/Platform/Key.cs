namespace CinderMarch.Engine.Platform;

/// <summary>The keys that the game answers. The host maps its own shortcuts onto <see cref="Paste"/>.</summary>
public enum Key { Back, Enter, Backspace, Delete, Left, Right, Home, End, Paste }
