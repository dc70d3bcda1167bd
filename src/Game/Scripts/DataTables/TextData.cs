/*
 * Holds the game's texts as rows with one column per language, which TextDataTable loads under the
 * string key in Index.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>One text in all ten languages. The content build assembles the rows from content/text.</summary>
public sealed class TextData
{
    readonly string _Index = "";

    /// <summary>
    /// Only the key goes through Secure and Unmask. The language columns are plain and nullable, so
    /// a reader must expect null for a text without that translation.
    /// </summary>
    public string Index { get => Unmask(_Index); init => _Index = Secure(value); }
    [Multiline] public string? Kor { get; init; }
    [Multiline] public string? Eng { get; init; }
    [Multiline] public string? Jpn { get; init; }
    [Multiline] public string? Chn { get; init; }
    [Multiline] public string? Frc { get; init; }
    [Multiline] public string? Deu { get; init; }
    [Multiline] public string? Rus { get; init; }
    [Multiline] public string? Tha { get; init; }
    [Multiline] public string? Esp { get; init; }
    [Multiline] public string? Prt { get; init; }
}

public sealed class TextDataTable() : DataParser<string, TextData>("Data/TextData");
