namespace CinderMarch.framework.DataTable;

/// <summary>In this text cell a backslash followed by n is a line break.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class MultilineAttribute : Attribute;
