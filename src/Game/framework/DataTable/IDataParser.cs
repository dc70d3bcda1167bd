namespace CinderMarch.framework.DataTable;

/// <summary>A table, whatever its key and record.</summary>
internal interface IDataParser
{
    int Total { get; }

    /// <summary>Why the table's file could not be read; null when it was.</summary>
    string? LoadError { get; }
}
