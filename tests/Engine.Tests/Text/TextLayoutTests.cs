/*
 * Checks how text is wrapped, shrunk, coloured, ordered and mapped to glyphs. Most tests go
 * through Lay, which sets the text, arranges it within a width and height and hands back the
 * layout; Lines then reads it out line by line. The line-break tests skip the layout and ask
 * LineBreaks.Find directly, which fills a list indexed by the character that would begin the next
 * line. Fonts.Language is shared state that steers both glyphs and breaks, so a test sets it
 * before it lays out or searches any text.
 */
namespace CinderMarch.Engine.Tests.Text;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;

public sealed class TextLayoutTests : EngineRun
{
    /// <summary>
    /// Widths in the test data are tuned to this size. A full-width Japanese or Chinese character
    /// takes about 20 units, so a width of 101 holds five of them and 61 holds three.
    /// </summary>
    static readonly TextStyle _style = new(FontFace.Sans, 20);

    public static TheoryData<string, string> Languages => new()
    {
        { "ko", "불씨를 지키는 파수꾼이여, 진군하라!" },
        { "en", "Keep the cinder alight, Warden — march!" },
        { "ja", "残り火を守れ、番人よ。進軍だ！" },
        { "zh-CN", "守护余烬，守望者。进军！" },
        { "fr", "Gardez la braise allumée, cœur vaillant !" },
        { "de", "Hüte die Glut, Wächter. Größe ruft!" },
        { "ru", "Храни уголёк, Страж. В поход!" },
        { "th", "ผู้พิทักษ์ จงรักษาถ่านไฟที่ยังไม่ดับนี้ไว้" },
        { "es", "¡Mantén viva la brasa, Guardián! ¿Mañana?" },
        { "pt", "Mantém a brasa acesa, Guardião. Avança!" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_its_glyphs_in_every_face_and_wraps_within_its_width(string language, string text)
    {
        Fonts.Language = language;
        foreach (var face in Enum.GetValues<FontFace>())
        {
            var layout = Lay(text, 120, style: new TextStyle(face, 20));
            Assert.Equal(TextProblems.None, layout.Problems);
            // The lower bound catches text that wraps far too early, and the extra half unit above
            // allows for rounding.
            Assert.InRange(layout.Width, 60, 120.5f);
            // Spaces are left out on both sides because a line that wraps at a space does not keep
            // it. What remains must match exactly, so no character may be lost, doubled or moved.
            Assert.Equal(text.Replace(" ", ""), string.Concat(Lines(layout)).Replace(" ", ""));
        }
    }

    [Fact]
    public void Japanese_and_Chinese_readers_get_their_own_forms_of_a_shared_character()
    {
        // This glyph has to be taken before the language changes, as the second layout of the same
        // character is compared with it.
        var chinese = Lay("骨").Shaped.Glyphs[0];
        Fonts.Language = "ja";
        Assert.NotEqual(chinese.Id, Lay("骨").Shaped.Glyphs[0].Id);
    }

    /// <summary>
    /// A bar in the expected text ends a line, so two bars in a row stand for an empty line, as
    /// after a double newline. Width alone does not decide: at 81 units four characters of 番人よ「進め」
    /// would fit, yet the opening bracket moves down to stay with what it opens.
    /// </summary>
    [Theory]
    [InlineData("en", "one two three", 85, "one two|three")]
    [InlineData("en", "one\n\ntwo", 500, "one||two")]
    [InlineData("fr", "En avant !", 86, "En|avant !")]
    [InlineData("fr", "« Allez » dit-il", 100, "« Allez »|dit-il")]
    [InlineData("ja", "受けるとぴったり", 101, "受けると|ぴったり")]
    [InlineData("ja", "ぴったり合う。", 101, "ぴったり|合う。")]
    [InlineData("ja", "番人よ「進め」", 81, "番人よ|「進め」")]
    [InlineData("ja", "ちょっとコーヒー", 61, "ちょっ|と|コー|ヒー")]
    [InlineData("ja", "ボスを倒した", 61, "ボスを|倒した")]
    [InlineData("zh-CN", "受到一半伤害。", 81, "受到一半|伤害。")]
    [InlineData("th", "ถ่านไฟที่", 50, "ถ่าน|ไฟที่")]
    [InlineData("ko", "불씨를 지키는 파수꾼", 70, "불씨를|지키는|파수꾼")]
    [InlineData("ru", "Получаемый урон -10%", 215, "Получаемый|урон -10%")]
    [InlineData("en", "Damage taken +25%", 170, "Damage|taken +25%")]
    public void Lines_break_where_their_language_allows(string language, string text, float width, string expected)
    {
        Fonts.Language = language;
        Assert.Equal(expected.Split('|'), Lines(Lay(text, width)));
    }

    /// <summary>
    /// The index is that of the character that would begin the new line. In "En avant !" index 9 is
    /// the exclamation mark, which French sets after a space that must not become a line end.
    /// </summary>
    [Theory]
    [InlineData("th", "อดไปเงียบ ๆ ดับ", 10)]
    [InlineData("fr", "En avant !", 9)]
    [InlineData("ja", "倒したボス", 1)]
    [InlineData("ja", "燃えている", 1)]
    [InlineData("ja", "ボスを倒す", 2)]
    [InlineData("ja", "力尽きるまで続く", 4)]
    public void A_line_does_not_begin_with_what_leans_on_the_word_before(string language, string text, int index)
    {
        Fonts.Language = language;
        List<LineBreaks.Break> breaks = [];
        LineBreaks.Find(text.AsMemory(), breaks);
        // The failure message shows the text with a bar at the unwelcome break.
        Assert.False(LineBreaks.IsWelcome(breaks, index), text.Insert(index, "|"));
    }

    [Theory]
    [InlineData("ja", "なかった")]
    [InlineData("ja", "ぁぃぅ")]
    [InlineData("ja", "ちょっと")]
    [InlineData("ja", "コーヒー")]
    [InlineData("ja", "ゆっくりゝ")]
    [InlineData("ja", "進め」と。")]
    [InlineData("zh-CN", "咖啡ー")]
    [InlineData("zh-CN", "冲锋。」")]
    public void Small_kana_long_marks_and_closing_marks_never_begin_a_line_even_to_split_a_word(string language, string text)
    {
        Fonts.Language = language;
        List<LineBreaks.Break> breaks = [];
        LineBreaks.Find(text.AsMemory(), breaks);
        // Starts at 1 because the first character begins a line whatever it is.
        for (int i = 1; i < text.Length; i++)
        {
            // Never is asked for here, and not just an unwelcome break, since an unwelcome one may
            // still serve when a phrase is too wide for its line.
            if ("ぁぃぅっーゝ」。".Contains(text[i]))
                Assert.True(breaks[i] == LineBreaks.Break.Never, text.Insert(i, "|"));
        }
    }

    [Theory]
    [InlineData("部隊は動かせない。", "部隊は|動かせない。")]
    [InlineData("順番を変えられる。", "順番を|変えられる。")]
    [InlineData("野営地で休める", "野営地で|休める")]
    [InlineData("後は任せようと言った", "後は|任せようと|言った")]
    [InlineData("長押ししてすれば弓兵が", "長押ししてすれば|弓兵が")]
    [InlineData("交戦中は100ポイントないので", "交戦中は|100ポイントないので")]
    [InlineData("受けるとぴったり合う。", "受けると|ぴったり|合う。")]
    [InlineData("ボスをたおし、「進め」と言った", "ボスを|たおし、|「進め」と|言った")]
    public void A_japanese_line_is_welcome_to_end_only_between_phrases(string text, string phrases)
    {
        Fonts.Language = "ja";
        List<LineBreaks.Break> breaks = [];
        LineBreaks.Find(text.AsMemory(), breaks);
        var seen = new System.Text.StringBuilder();
        // Rebuilds the text with a bar before each character where a break is welcome. Comparing
        // the whole string catches a surplus break as well as a missing one.
        for (int i = 0; i < text.Length; i++)
            seen.Append(i > 0 && LineBreaks.IsWelcome(breaks, i) ? "|" : "").Append(text[i]);
        Assert.Equal(phrases, seen.ToString());
    }

    [Fact]
    public void A_japanese_phrase_wider_than_its_line_parts_between_its_words_first()
    {
        Fonts.Language = "ja";
        // All seven characters form one phrase of about 140 units, too wide for 110. Five would
        // fit, and the break falls after the fifth, where a word ends.
        Assert.Equal(["動かせない", "ので"], Lines(Lay("動かせないので", 110)));
    }

    [Fact]
    public void A_word_shrinks_rather_than_splits_and_says_when_it_cannot_be_read()
    {
        // The height leaves room for more than one line, so a line count of 1 shows that the word
        // was made smaller and not split.
        var snug = Lay("Kampfbericht", 100, 60);
        Assert.Equal((1, TextProblems.None), (snug.LineCount, snug.Problems));
        Assert.InRange(snug.Size, 14, 16);

        // Here the shrinking stops at LegibleSize, and the word that still does not fit is
        // reported as an overflow.
        var crushed = Lay("Kampfbericht", 56, 12);
        Assert.Equal((TextProblems.Overflow, TextLayout.LegibleSize), (crushed.Problems, crushed.Size));
        Assert.True(Lay("Kampfbericht", 20, 8).Problems.HasFlag(TextProblems.Overflow));
        // The code point is for private use, so no ordinary font has a glyph for it. The layout is
        // unbounded, which leaves the missing glyph as the only problem.
        Assert.Equal(TextProblems.MissingGlyph, Lay("a\U0010FFFD").Problems);
    }

    [Fact]
    public void Colours_nest_and_other_brackets_are_text()
    {
        // Each closing tag returns to the colour outside it: a has none, b is red, c is green at
        // alpha 0x80 (128), d is red again and e has none.
        var layout = Lay("a[FF0000]b[00FF0080]c[-]d[-]e");
        Color red = Color.Hex(0xFF0000), green = Color.FromBytes(0, 255, 0, 128);
        Assert.Equal([null, red, green, red, null], layout.Shaped.Glyphs.ToArray().Select(glyph => glyph.Color));
        Assert.Equal("[Axe], ] [FF00", Lay("[Axe], ] [FF00").LineText(0));
    }

    [Fact]
    public void An_escaped_name_keeps_its_brackets_and_its_width()
    {
        const string Name = "[FF0000]Bo[-]";
        var escaped = Lay(Markup.Escape(Name));
        Assert.Equal(TextProblems.None, escaped.Problems);
        // Measuring the raw name with markup off gives the width that the escaped name must have
        // once its brackets are drawn as text.
        Assert.Equal(TextLayout.Measure(Name, _style, markup: false), escaped.Width, 1f);
    }

    [Fact]
    public void Right_to_left_words_are_seen_from_the_right_with_their_numbers_still_left_to_right()
    {
        const string Name = "שלום 12 عالم";
        var layout = Lay(Name);
        // Walks the line from left to right as it is seen and notes for each place the index in
        // the text of the character shown there.
        int[] seen = [.. Enumerable.Range(0, layout.Shaped.Glyphs.Length).Select(p => layout.Shaped.Glyphs[layout.SeenAt(p)].Character)];

        Assert.Equal(TextProblems.None, layout.Problems);
        // The text begins with a Hebrew word, so the whole line runs from the right: its last word
        // is seen leftmost and its first word rightmost.
        Assert.InRange(seen[0], Name.IndexOf('ع'), Name.Length - 1);
        Assert.InRange(seen[^1], 0, Name.IndexOf(' '));
        Assert.True(Array.IndexOf(seen, Name.IndexOf('1')) < Array.IndexOf(seen, Name.IndexOf('2')));
        // Only the drawing order is turned round; the line's text keeps the order in which it was
        // written.
        Assert.Equal(Name, layout.LineText(0));
    }

    [Fact]
    public void A_caret_in_a_right_to_left_word_stands_where_the_reader_sees_its_place()
    {
        const string Name = "ab שלום";
        var layout = Lay(Name);
        int hebrew = Name.IndexOf('ש');

        Assert.Equal(layout.OffsetOf(1), layout.CaretOffset(1));
        // The Hebrew word ends a line that runs left to right. Its first letter is its rightmost,
        // so the caret before that letter stands at the line's right edge, and the caret after the
        // last letter stands where the word's left edge is.
        Assert.Equal(layout.Width, layout.CaretOffset(hebrew), 0.5f);
        Assert.True(layout.CaretOffset(hebrew + 1) < layout.CaretOffset(hebrew), "typing on moves the caret leftwards");
        Assert.Equal(layout.OffsetOf(hebrew), layout.CaretOffset(Name.Length), 0.5f);
    }

    [Fact]
    public void Emoji_are_whole_coloured_pictures()
    {
        // The rainbow flag is a sequence of four code points held together by a joiner and must
        // come out as one glyph, which makes four glyphs in all with the plain letter.
        var layout = Lay("a👑🔥🏳️‍🌈");
        Assert.Equal(TextProblems.None, layout.Problems);
        Assert.Equal([false, true, true, true], layout.Shaped.Glyphs.ToArray().Select(glyph => glyph.Font.IsColor));
    }

    /// <summary>
    /// Without a width or height the text is laid out unbounded, which suits tests that look at
    /// glyphs and not at wrapping.
    /// </summary>
    static TextLayout Lay(
        string text, float width = float.PositiveInfinity, float height = float.PositiveInfinity, TextStyle? style = null)
    {
        var layout = new TextLayout();
        layout.SetText(text, style ?? _style);
        layout.Arrange(width, height);
        return layout;
    }

    static string[] Lines(TextLayout layout) => [.. Enumerable.Range(0, layout.LineCount).Select(layout.LineText)];
}
