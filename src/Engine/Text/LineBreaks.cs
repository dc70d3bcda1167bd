namespace CinderMarch.Engine.Text;

using ICU4N.Globalization;
using ICU4N.Text;

/// <summary>
/// Where a line of text may end, by the rules of the language being read (<see cref="Fonts.Language"/>). The rules and
/// the Thai, Chinese and Japanese dictionaries are ICU's, through its managed port, so they are the same on every system.
/// </summary>
public static partial class LineBreaks
{
    /// <summary>French sets a space before its tall punctuation; the space does not free it to begin a line.</summary>
    const string FollowsSpaceUnbroken = "?!:;»%";
    const char OpeningGuillemet = '«';

    /// <summary>The signs written before a number: plus, hyphen-minus and the minus sign.</summary>
    const string Signs = "+-\u2212";

    /// <summary>Thai writes its repetition mark after a space, yet it belongs to the word before and never begins a line.</summary>
    public const char MaiYamok = 'ๆ';

    static readonly Dictionary<string, Iterators> _byLanguage = [];
    static readonly List<bool> _wordEdges = [];

    /// <summary>What may happen before a character, from the least welcome to the most.</summary>
    public enum Break : byte
    {
        /// <summary>The character leans on the one before it, so that not even a forced break may part them.</summary>
        Never,

        /// <summary>Only to split a word that is wider than its line.</summary>
        InsideWord,

        /// <summary>
        /// Allowed, but it parts a word that the dictionary keeps whole, or, in Japanese, two words of one phrase.
        /// </summary>
        InsidePhrase,

        /// <summary>Between words or phrases: where a reader expects a line to end.</summary>
        Welcome,
    }

    /// <summary>Fills <paramref name="breaks"/> with the break before each character of <paramref name="text"/>.</summary>
    public static void Find(ReadOnlyMemory<char> text, List<Break> breaks)
    {
        var characters = text.Span;
        breaks.Clear();
        for (int i = 0; i < characters.Length; i++)
            breaks.Add(Break.Never);
        if (characters.Length == 0)
            return;

        var iterators = For(Fonts.Language);
        Mark(iterators.Characters, text, breaks, Break.InsideWord);

        _wordEdges.Clear();
        for (int i = 0; i <= characters.Length; i++)
            _wordEdges.Add(false);
        iterators.Words.SetText(text);
        for (int edge = iterators.Words.First(); edge != BreakIterator.Done; edge = iterators.Words.Next())
            _wordEdges[edge] = true;

        var lines = iterators.Lines;
        lines.SetText(text);
        for (int edge = lines.Next(); edge != BreakIterator.Done && edge < characters.Length; edge = lines.Next())
        {
            if (breaks[edge] != Break.Never && !KeptBySpace(characters, edge))
                breaks[edge] = _wordEdges[edge] ? Break.Welcome : Break.InsidePhrase;
        }
        if (IsStrict(Fonts.Language))
            KeepNonStartersOff(characters, breaks);
        if (Fonts.Language == "ja")
            KeepPhrasesWhole(characters, breaks);
        breaks[0] = Break.Welcome;
    }

    /// <summary>Whether a new line may begin at <paramref name="index"/> where a reader would expect one.</summary>
    public static bool IsWelcome(List<Break> breaks, int index) => index < breaks.Count && breaks[index] == Break.Welcome;

    /// <summary>
    /// Japanese and Chinese are set strictly: the port's rules for them allow a line to begin with a small kana or a
    /// prolonged-sound mark, which a reader of either does not, so those are kept off a line's start here.
    /// </summary>
    static bool IsStrict(string language) => language == "ja" || language.StartsWith("zh", StringComparison.Ordinal);

    /// <summary>The rules of one language.</summary>
    static Iterators For(string language)
    {
        if (!_byLanguage.TryGetValue(language, out var iterators))
        {
            var culture = new UCultureInfo(language);
            _byLanguage[language] = iterators = new Iterators(
                BreakIterator.GetCharacterInstance(culture),
                BreakIterator.GetWordInstance(culture),
                BreakIterator.GetLineInstance(culture));
        }
        return iterators;
    }

    static void Mark(BreakIterator iterator, ReadOnlyMemory<char> text, List<Break> breaks, Break kind)
    {
        iterator.SetText(text);
        for (int edge = iterator.Next(); edge != BreakIterator.Done && edge < text.Length; edge = iterator.Next())
            breaks[edge] = kind;
    }

    /// <summary>
    /// A space inside French guillemets or before tall punctuation binds like the thin space it stands for, and so does
    /// the space before Thai's repetition mark. A signed number ("урон -10%") stays with the word it tells of.
    /// </summary>
    static bool KeptBySpace(ReadOnlySpan<char> text, int index) =>
        text[index - 1] == ' '
        && (FollowsSpaceUnbroken.Contains(text[index]) || text[index] == MaiYamok
            || (index >= 2 && text[index - 2] == OpeningGuillemet)
            || (Signs.Contains(text[index]) && index + 1 < text.Length && char.IsDigit(text[index + 1])));

    internal static bool IsThai(int codePoint) => codePoint is >= 0x0E00 and <= 0x0E7F;

    sealed record Iterators(BreakIterator Characters, BreakIterator Words, BreakIterator Lines);
}
