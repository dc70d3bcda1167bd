namespace CinderMarch.Engine.Text;

/// <summary>The kinds of lettering. Each is a chain of system fonts that together cover every language.</summary>
public enum FontFace
{
    /// <summary>Bold serif, for titles and values.</summary>
    Serif,

    /// <summary>Book-weight serif, for running story text.</summary>
    SerifBook,

    Sans,
    SansBold,
}
