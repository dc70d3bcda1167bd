/*
 * Lists the manual's paragraphs under an integer key, so that several rows can share one
 * TutorialType; Script holds a text key, not the text itself.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>A paragraph of the field manual.</summary>
internal sealed class TutorialInfo
{
    readonly string _Script = "";

    public int Index { get; init; }
    public eTutorialType TutorialType { get; init; }
    [TextKey] public string Script { get => Unmask(_Script); init => _Script = Secure(value); }
}

internal sealed class TutorialInfoTable() : DataParser<int, TutorialInfo>("Data/TutorialInfo");
