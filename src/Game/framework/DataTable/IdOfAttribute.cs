namespace CinderMarch.framework.DataTable;

/// <summary>
/// The cell holds keys of the table of <typeparamref name="TRecord"/>. The content build checks that they exist.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class IdOfAttribute<TRecord> : Attribute;
