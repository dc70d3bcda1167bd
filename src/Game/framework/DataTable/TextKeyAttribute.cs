namespace CinderMarch.framework.DataTable;

/// <summary>The cell holds a key of the string table. The content build checks that the text exists.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class TextKeyAttribute : Attribute;
