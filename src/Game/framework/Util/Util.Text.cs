namespace CinderMarch.framework.Util;

using System.Text;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User.Facade;

internal static partial class Util
{
    const int MostTagsRemoved = 10;

    /// <summary>
    /// Told of each text that <see cref="WrapText"/> wraps and of its first page, so that a proofreader can tell the line
    /// ends made here from the author's own.
    /// </summary>
    public static event Action<string, string>? Wrapped;

    /// <summary>
    /// Breaks a text into lines for a label: at spaces, or between characters in languages that have none.
    /// </summary>
    /// <param name="maxLine">0 or less for no limit.</param>
    /// <param name="ignoreColorTag">Measures a word's tags as if they were text.</param>
    /// <returns>The wrapped text, and the rest that did not fit into <paramref name="maxLine"/> lines.</returns>
    public static List<string> WrapText(UiLabel label, string text, float maxLineWidth, int maxLine, bool ignoreColorTag)
    {
        bool byCharacter = USER.Option.Language is eLanguage.JPN or eLanguage.CHN or eLanguage.THA;
        string gap = byCharacter ? "" : " ";
        float gapWidth = label.Measure(gap), lineWidth = 0;
        StringBuilder wrapped = new(), rest = new();
        int line = 1;
        bool overflows = false;
        foreach (string token in byCharacter ? SplitCharacters(text) : SplitWords(text))
        {
            if (overflows)
            {
                rest.Append(token).Append(gap);
                continue;
            }

            float width = TextLayout.Measure(token, label.Style, markup: byCharacter || !ignoreColorTag);
            if (token == "\n" || lineWidth + width >= maxLineWidth)
            {
                overflows = maxLine > 0 && ++line > maxLine;
                lineWidth = 0;
                if (overflows)
                    rest.Append(OpenColorTag(wrapped.ToString()));
                else
                    wrapped.Append('\n');
            }
            if (token == "\n")
                continue;
            (overflows ? rest : wrapped).Append(token).Append(gap);
            lineWidth += width + gapWidth;
        }
        string page = wrapped.ToString();
        Wrapped?.Invoke(text, page);
        return [page, rest.ToString()];
    }

    /// <summary>Removes the first ten bracketed tags. A bracket without a partner stays.</summary>
    public static string RemoveColorTag(string text)
    {
        for (int i = 0; i < MostTagsRemoved; i++)
        {
            int open = text.IndexOf('['), close = open < 0 ? -1 : text.IndexOf(']', open);
            if (close < 0)
                break;
            open = text.LastIndexOf('[', close);
            text = text.Remove(open, close - open + 1);
        }
        return text;
    }

    public static void AddNewLine(ref string text, bool checkLength)
    {
        if (!checkLength || text.Length > 0)
            text += "\n";
    }

    public static void AddNewLine(ref StringBuilder text, bool checkLength)
    {
        if (!checkLength || text.Length > 0)
            text.Append('\n');
    }

    public static string CreateSplitString(string[] texts, char sp) => string.Join(sp, texts.SkipWhile(string.IsNullOrEmpty));

    public static string ConvertVector3ToString(float x, float y, float z) => FormattableString.Invariant($"({x}, {y}, {z})");

    public static string ConvertVector3ToString(Vector3 v) => ConvertVector3ToString(v.X, v.Y, v.Z);

    public static long ConvertMillion(int value) => value * 1_000_000L;

    public static long ConvertBillion(int value) => value * 1_000_000_000L;

    public static long ConvertTrillion(int value) => value * 1_000_000_000_000L;

    /// <summary>The code with which the pictures of a language are named.</summary>
    public static string GetLanguageFlag(eLanguage type) => type switch
    {
        eLanguage.ENG => STRING.ENG,
        eLanguage.JPN => STRING.JPN,
        eLanguage.CHN => STRING.CHN,
        eLanguage.FRC => STRING.FRC,
        eLanguage.DEU => STRING.DEU,
        eLanguage.RUS => STRING.RUS,
        eLanguage.THA => STRING.THA,
        eLanguage.ESP => STRING.ESP,
        eLanguage.PRT => STRING.PRT,
        _ => STRING.KOR,
    };

    /// <summary>Words and line ends. Punctuation that stands apart, as in French, stays with its word.</summary>
    static IEnumerable<string> SplitWords(string text)
    {
        string spaced = string.Join(' ', text.Replace("\n", " \n ").Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var breaks = new List<LineBreaks.Break>();
        LineBreaks.Find(spaced.AsMemory(), breaks);
        for (int start = 0, end = 1; start < spaced.Length; end++)
        {
            if (end < spaced.Length && (spaced[end] != ' ' || !EndsWord(end)))
                continue;
            yield return spaced[start..end];
            start = ++end;
        }

        bool EndsWord(int space) =>
            spaced[space - 1] == '\n' || spaced[space + 1] == '\n' || breaks[space + 1] >= LineBreaks.Break.InsidePhrase;
    }

    /// <summary>
    /// The shortest pieces that may begin a line: whole words, with their marks, closing punctuation and tags attached.
    /// </summary>
    static IEnumerable<string> SplitCharacters(string text)
    {
        var visible = new StringBuilder();
        var starts = new List<int>();
        for (int i = 0, start = 0; i < text.Length;)
        {
            int tag = Markup.ReadTag(text.AsSpan(i), out var color);
            if (tag == 0)
            {
                visible.Append(text[i]);
                starts.Add(start);
            }
            i += Math.Max(1, tag);

            // An opening tag belongs to the character after it, a closing one to the character before.
            if (color == null && starts.Count > 0)
                start = i;
        }

        string plain = visible.ToString();
        var breaks = new List<LineBreaks.Break>();
        LineBreaks.Find(plain.AsMemory(), breaks);
        int from = 0;
        for (int i = 1; i < plain.Length; i++)
        {
            if (plain[i] != '\n' && plain[i - 1] != '\n' && !LineBreaks.IsWelcome(breaks, i))
                continue;
            foreach (string piece in PartLineEnd(text[from..starts[i]]))
                yield return piece;
            from = starts[i];
        }
        foreach (string piece in PartLineEnd(text[from..]))
            yield return piece;

        static IEnumerable<string> PartLineEnd(string piece) =>
            piece.Split('\n') is [var before, var after] ? [before, "\n", after] : [piece];
    }

    /// <summary>The tag of the colour that is still open at the end of a page, for the next page to begin with.</summary>
    static string OpenColorTag(string page)
    {
        var open = new Stack<string>();
        for (int i = 0; i < page.Length; i++)
        {
            int length = Markup.ReadTag(page.AsSpan(i), out var color);
            if (color != null)
                open.Push(page.Substring(i, length));
            else if (length > 0)
                open.TryPop(out _);
        }
        return string.Concat(open.Reverse());
    }
}
