namespace CinderMarch.ContentBuilder.Tables;

/// <summary>The line format that tables and texts share.</summary>
static class SourceLines
{
    /// <summary>The lines that are neither blank nor a comment.</summary>
    public static IEnumerable<(Place Place, string Text)> Of(string file) =>
        from line in File.ReadLines(file).Index()
        let text = line.Item.Trim()
        where text.Length > 0 && !text.StartsWith('#')
        select (new Place(file, line.Index + 1), text);
}
