namespace CinderMarch.ContentBuilder.Frame;

/// <summary>Ends a job at a mistake that it cannot read past.</summary>
sealed class ContentException(string file, int line, string message) : Exception(message)
{
    public ContentError Error { get; } = new(file, line, message);
}
