using System.Text.RegularExpressions;

namespace CinderMarch.Playtest;

/// <summary>Proofreads what is on screen.</summary>
public static partial class TextCheck
{
    /// <summary>One line for each text that a player could not read, and for each picture that is missing.</summary>
    public static IEnumerable<string> Faults()
    {
        foreach (var widget in UiPointer.VisibleWidgets())
        {
            if (widget is UiSprite { Atlas: { } atlas, SpriteName: { } name, Definition: null })
                yield return $"no picture {name} in {atlas.Name}";
            else if (widget is UiLabel label && FaultOf(label) is { } fault)
                yield return $"{fault}: {label.Text.ReplaceLineEndings(" ")}";
        }
        foreach (string fault in CoverCheck.Faults())
            yield return fault;
    }

    static string? FaultOf(UiLabel label) =>
        label.Problems != TextProblems.None ? label.Problems.ToString()
        : label.Markup && KeyOrPlaceholder().IsMatch(label.Text) ? "RawKey"
        : null;

    [GeneratedRegex(@"text_\w+|\{\w+(:\w+)?\}")]
    private static partial Regex KeyOrPlaceholder();
}
