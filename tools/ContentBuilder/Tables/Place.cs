namespace CinderMarch.ContentBuilder.Tables;

/// <summary>A line of a source file.</summary>
readonly record struct Place(string File, int Line = 1);
