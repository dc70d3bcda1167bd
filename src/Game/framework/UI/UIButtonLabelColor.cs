namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Scene;

/// <summary>Marks a label that takes its colour from its button. The button tints all that lies on it by itself.</summary>
internal sealed class UIButtonLabelColor : Component;
