namespace CinderMarch.framework.DataTable;

/// <summary>In this text cell a backslash followed by n is a line break.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class MultilineAttribute : Attribute;
