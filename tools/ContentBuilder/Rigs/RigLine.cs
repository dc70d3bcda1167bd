/*
 * Carries the words of one statement together with the file and line number they came from. The
 * readers turn a word into a number, point or enum value, and go through Mistake when it is
 * missing or malformed, so that the error names its place.
 */
namespace CinderMarch.ContentBuilder.Rigs;

using System.Globalization;
using CinderMarch.ContentBuilder.Frame;

/// <summary>The words of one statement, and where to report a mistake in them.</summary>
sealed record RigLine(string File, int Number, string[] Words)
{
    public string this[int index] =>
        index < Words.Length ? Words[index] : throw Mistake($"'{string.Join(' ', Words)}' ends too soon");

    /// <summary>
    /// Keeps the file and line number, so a piece cut from a statement still reports mistakes at
    /// its source.
    /// </summary>
    public RigLine With(string text) => this with { Words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries) };

    public float Float(int index) => Float(this[index]);

    public float Float(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Mistake($"'{word}' is not a number");

    public Vector2 Point(int index) => this[index].Split(',') is [var x, var y]
        ? new Vector2(Float(x), Float(y))
        : throw Mistake($"'{this[index]}' is not a point");

    public T Choice<T>(int index) where T : struct, Enum => Enum.TryParse(this[index], ignoreCase: true, out T choice)
        ? choice
        : throw Mistake($"'{this[index]}' is not one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}");

    public ContentException Mistake(string message) => new(File, Number, message);
}
