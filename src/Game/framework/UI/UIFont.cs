namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Text;

/// <summary>A choice among the system's fonts: those that suit the readers of one language.</summary>
/// <param name="Language">A tag for <see cref="Fonts.Language"/>.</param>
public sealed record UIFont(string Name, string Language);
