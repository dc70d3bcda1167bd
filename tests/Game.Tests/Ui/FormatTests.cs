/*
 * Pins down how times, dates, numbers and tagged texts are written in the game's languages, and
 * how the proofreader judges line breaks and laid-out texts. Plain helpers are called directly,
 * while tests that depend on the language or on windows start a game of their own and dispose of
 * it at the end. The language is mostly set on USER.Option after booting and before any text is
 * made, because labels and formats are read under the language then in force.
 */
namespace CinderMarch.Tests.Ui;

using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Playtest.Shots;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Popups;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

public sealed class FormatTests
{
    /// <summary>
    /// The second argument limits how many parts are shown, counted from the largest: 3605 seconds
    /// in two parts is one hour and no minutes, and the 5 seconds are dropped. Below a minute the
    /// second part is hundredths, so 0.5 gives "00:50". Negative time counts as zero, and hours run
    /// past 24.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, "00:00")]
    [InlineData(0.5f, 2, "00:50")]
    [InlineData(45, 1, "45")]
    [InlineData(60, 3, "01:00")]
    [InlineData(3605, 2, "01:00")]
    [InlineData(360000, 3, "100:00:00")]
    public void A_time_shows_its_leading_parts(float seconds, int parts, string expected) =>
        Assert.Equal(expected, Util.GetTimeText(seconds, parts));

    [Fact]
    public void Long_times_roll_over_into_hours_and_days()
    {
        using var game = TestGame.Booted();
        // The largest unit of each format takes the overflow: 3725 seconds are 62 minutes and 5
        // seconds, or 1 hour, 2 minutes and 5 seconds. 90061 is one day, hour, minute and second.
        Assert.Equal(["62:05", "01:02:05", "1d 01:01:01"],
            [Util.GetTimeText_MS(3725), Util.GetTimeText_HMS(3725), Util.GetTimeText_DHMS(90061)]);
    }

    /// <summary>
    /// The last stamp is the greatest long: it parses as a number but lies beyond the dates a
    /// DateTime can hold, so it must fall back like null or a word.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("soon")]
    [InlineData("9223372036854775807")]
    public void A_stamp_that_cannot_be_read_is_the_earliest_date(string? stamp) =>
        Assert.Equal(default, Util.TicksToDateTime(stamp));

    /// <summary>
    /// A small stamp would show rounding to a coarser unit, and a negative one shows that dates
    /// before the origin are kept.
    /// </summary>
    [Theory]
    [InlineData("250")]
    [InlineData("-86400000")]
    public void A_stamp_survives_the_round_trip(string stamp) =>
        Assert.Equal(stamp, Util.DateTimeToTicks(Util.TicksToDateTime(stamp)));

    /// <summary>
    /// French and Russian group digits with the narrow no-break space U+202F, which looks like a
    /// plain space but does not compare equal to one.
    /// </summary>
    [Theory]
    [InlineData(eLanguage.KOR, "48,250", "경험치 +48,250")]
    [InlineData(eLanguage.DEU, "48.250", "+48.250 EP")]
    [InlineData(eLanguage.FRC, "48\u202F250", "+48\u202F250 EXP")]
    [InlineData(eLanguage.RUS, "48\u202F250", "+48\u202F250 опыта")]
    [InlineData(eLanguage.ESP, "48.250", "+48.250 EXP")]
    public void Numbers_take_the_separators_of_the_language_chosen(eLanguage language, string purse, string text)
    {
        using var game = TestGame.InCamp(bs: 48250);
        // The language is changed through the windows as a player would do it. The message that
        // follows has to be dismissed before the intro window comes, and the head-up display is
        // read after that.
        game.ClickSprite("icon_options");
        game.Click(game.WaitFor<UIWindowOption>().SelectedLanguage);
        // Items are picked by enum value, so the window must list the languages in the order of
        // eLanguage.
        game.Click(game.WaitFor<UIWindowLanguage>().Items[(int)language]);
        game.WaitFor<UIWindowMessage>();
        game.PressBack();
        game.WaitFor<UIWindowIntroMain>();
        game.WaitUntilSettled();

        Assert.Equal((purse, text), (UIWindowHud.This!.BSValue.Value.Text, STRING.GetFormat("text_army_levelup_exp", 48250)));
    }

    /// <summary>
    /// Built from the enum, so that a language added there is tested without a change here.
    /// </summary>
    public static TheoryData<eLanguage> Languages => [.. Enum.GetValues<eLanguage>()];

    // A text that was never written shows its key, never another language's text or nothing, so that it is found.
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_text_that_was_never_written_shows_its_key_in_every_language(eLanguage language)
    {
        using var game = TestGame.Booted();
        USER.Option.Language = language;
        var label = Theme.Text("text_unwritten", Theme.Body, 300, 30);

        // A label, a plain lookup and a format each fall back to the key. In GetFormat the unknown
        // key itself serves as the format, so its {0} is still filled in.
        Assert.Equal(("text_unwritten", "text_unwritten", "text_unwritten x3"),
            (label.Text, STRING.Get("text_unwritten"), STRING.GetFormat("text_unwritten x{0}", 3)));
        // Guards the check above: with an empty table each key would show itself and the test
        // would pass for nothing.
        Assert.NotEqual("text_result_camp", STRING.Get("text_result_camp"));
    }

    /// <summary>
    /// A bracket goes only as part of a whole tag. In "a] [b [-]c" the closing tag is taken out,
    /// while the opening bracket before b has no partner and stays.
    /// </summary>
    [Theory]
    [InlineData("[E74C3C]Red[-] alert", "Red alert")]
    [InlineData("a] b [c", "a] b [c")]
    [InlineData("a] [b [-]c", "a] [b c")]
    public void Removing_tags_keeps_lone_brackets(string text, string expected) =>
        Assert.Equal(expected, Util.RemoveColorTag(text));

    /// <summary>
    /// Zero lines means no limit, so the rest is empty; otherwise the text is cut after that many
    /// lines. A colour still open at the cut is opened again in the rest, as in "[E74C3C]three[-] x
    /// ". Spaced languages get a space after each word, Japanese gets none, and the French "!"
    /// moves down together with its word.
    /// </summary>
    [Theory]
    [InlineData(eLanguage.ENG, "a  b", 0, "a b ", "")]
    [InlineData(eLanguage.ENG, "[E74C3C]one[-] two three", 0, "[E74C3C]one[-] two \nthree ", "")]
    [InlineData(eLanguage.ENG, "a\nb\nc\nd e", 3, "a \nb \nc ", "d e ")]
    [InlineData(eLanguage.ENG, "[E74C3C]one two three[-] x", 1, "[E74C3C]one two ", "[E74C3C]three[-] x ")]
    [InlineData(eLanguage.FRC, "En marche !", 0, "En \nmarche ! ", "")]
    [InlineData(eLanguage.JPN, "ぴったり[E74C3C]合う[-]。", 0, "ぴったり\n[E74C3C]合う[-]。", "")]
    [InlineData(eLanguage.JPN, "あ\n[-]い[う", 0, "あ\n[-]い[う", "")]
    public void Wrapping_pages_a_text_and_loses_nothing(eLanguage language, string text, int lines, string page, string rest)
    {
        using var game = TestGame.Booted();
        USER.Option.Language = language;
        Assert.Equal([page, rest], Util.WrapText(Layout.Label(null, TextStyle.Default), text, 90, lines, false));
    }

    /// <summary>
    /// The system's region is kept when its language is the game's: de-AT serves German, but under
    /// English it gives way to en-GB. A region in another language, or a bare "pt", leads to the
    /// game language's default, and an underscore is read like a hyphen.
    /// </summary>
    [Theory]
    [InlineData("en-US", eLanguage.ENG, "en-US", "12/29/2026 3:04:05")]
    [InlineData("en-GB", eLanguage.ENG, "en-GB", "29/12/2026 15:04:05")]
    [InlineData("de-AT", eLanguage.ENG, "en-GB", "29/12/2026 15:04:05")]
    [InlineData("de-AT", eLanguage.DEU, "de-AT", "29.12.2026 15:04:05")]
    [InlineData("th-TH", eLanguage.DEU, "de-DE", "29.12.2026 15:04:05")]
    [InlineData("en-US", eLanguage.PRT, "pt-BR", "29/12/2026 15:04:05")]
    [InlineData("pt_PT", eLanguage.PRT, "pt-PT", "29/12/2026 15:04:05")]
    [InlineData("pt", eLanguage.PRT, "pt-BR", "29/12/2026 15:04:05")]
    public void A_date_is_written_for_the_region_of_the_system_when_it_speaks_the_game_language(
        string system, eLanguage language, string region, string expected)
    {
        using var game = TestGame.Booted();
        game.Platform.SystemLanguage = system;
        USER.Option.Language = language;
        Assert.Equal(region, STRING.DateCulture.Name);
        // Only the beginning is compared, since a twelve-hour clock such as that of en-US may be
        // followed by a day-half mark.
        Assert.StartsWith(expected, STRING.DateAndTime(new DateTime(2026, 12, 29, 15, 4, 5)));
    }

    /// <summary>
    /// The number is the index at which the new line starts, and null means a good break. A split
    /// is quoted with up to four characters on either side: "Verkaufen" broken at 4 reads
    /// 'Verk|aufe'. Spaces at the break are passed over, so "« En avant" broken at 2 still ends its
    /// line with the quotation mark.
    /// </summary>
    [Theory]
    [InlineData("ja", "ぴったり合う。", 6, "LineStartsWith '。'")]
    [InlineData("ja", "ちょっと", 2, "LineStartsWith 'っ'")]
    [InlineData("ja", "コーヒー", 1, "LineStartsWith 'ー'")]
    [InlineData("ja", "番人よ「進め」", 4, "LineEndsWith '「'")]
    [InlineData("ja", "受けると", 1, "WordSplit '受|けると'")]
    [InlineData("zh-CN", "受到一半伤害", 5, "WordSplit '到一半伤|害'")]
    [InlineData("th", "ถ่านไฟที่", 2, "WordSplit 'ถ่|านไฟ'")]
    [InlineData("fr", "En avant !", 9, "LineStartsWith '!'")]
    [InlineData("fr", "« En avant", 2, "LineEndsWith '«'")]
    [InlineData("de", "Verkaufen", 4, "WordSplit 'Verk|aufe'")]
    [InlineData("ja", "倒したボス", 1, "PhraseSplit '倒|したボス'")]
    [InlineData("ja", "茨の森に強く", 3, "PhraseSplit '茨の森|に強く'")]
    [InlineData("ja", "取ることがある", 4, "LineStartsWithParticle '取ること|がある'")]
    [InlineData("th", "เงียบ ๆ ดับ", 6, "LineStartsWith 'ๆ'")]
    [InlineData("ja", "部隊は動かせない。", 5, "PhraseSplit '隊は動か|せない。'")]
    [InlineData("ja", "順番を変えられる。", 5, "PhraseSplit '番を変え|られる。'")]
    [InlineData("ja", "野営地で", 2, "PhraseSplit '野営|地で'")]
    [InlineData("ja", "交戦中は", 2, "PhraseSplit '交戦|中は'")]
    [InlineData("zh-CN", "冲锋！", 2, "LineStartsWith '！'")]
    [InlineData("zh-CN", "咖啡ー", 2, "LineStartsWith 'ー'")]
    [InlineData("zh-CN", "“冲锋”", 1, "LineEndsWith '“'")]
    [InlineData("ko", "불씨를 지키는", 2, "WordSplit '불씨|를 지키'")]
    [InlineData("ko", "파수꾼.", 3, "LineStartsWith '.'")]
    [InlineData("ru", "«Вперёд»", 1, "LineEndsWith '«'")]
    [InlineData("ru", "Вперёд!", 6, "LineStartsWith '!'")]
    [InlineData("es", "¡Adelante!", 9, "LineStartsWith '!'")]
    [InlineData("es", "«Adelante»", 9, "LineStartsWith '»'")]
    [InlineData("pt", "“Avante”", 1, "LineEndsWith '“'")]
    [InlineData("pt", "Avante, soldados", 6, "LineStartsWith ','")]
    [InlineData("ja", "受けるとぴったり", 4, null)]
    [InlineData("ja", "ボスを倒した", 3, null)]
    [InlineData("th", "ถ่านไฟที่", 4, null)]
    [InlineData("en", "one two", 4, null)]
    public void The_proofreader_reads_line_breaks_as_a_reader_of_the_language_would(
        string language, string text, int lineStart, string? fault) =>
        Assert.Equal(fault, LineBreakCheck.Fault(text, [lineStart], language));

    /// <summary>
    /// Breaks already in the authored text are not judged, only those that wrapping added. Colour
    /// tags are left out of the quoted split, so the tagged example reads '見|ました'.
    /// </summary>
    [Theory]
    [InlineData("ja", "ボスを倒した。\n次へ進む。", "ボス\nを倒した。\n次へ進む。", "PhraseSplit 'ボス|を倒した'")]
    [InlineData("ja", "ボスを倒した。\n次へ進む。", "ボスを\n倒した。\n次へ進む。", null)]
    [InlineData("ja", "[E74C3C]見[-]ました", "[E74C3C]見[-]\nました", "PhraseSplit '見|ました'")]
    [InlineData("th", "อดไปเงียบ ๆ ดับ", "อดไปเงียบ \nๆ ดับ", "LineStartsWith 'ๆ'")]
    [InlineData("fr", "En avant !\n\nVite", "En avant \n! \n\nVite ", "LineStartsWith '!'")]
    [InlineData("fr", "En avant !\n\nVite", "En \navant ! \n\nVite ", null)]
    public void The_proofreader_reads_the_lines_of_a_wrapped_page_apart_from_its_authored_ones(
        string language, string authored, string wrapped, string? fault) =>
        Assert.Equal(fault, LineBreakCheck.WrapFault(authored, wrapped, language));

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_wrapped_for_a_page_breaks_where_its_reader_expects(eLanguage language)
    {
        using var game = TestGame.Booted();
        USER.Option.Language = language;
        Fonts.Language = STRING.LanguageTag;
        var label = Layout.Label(null, TextStyle.Default);
        List<string> faults = [];
        // Faults are gathered instead of asserted at once, so that one run names them all.
        void Check(string authored, string page)
        {
            if (LineBreakCheck.WrapFault(authored, page, STRING.LanguageTag) is { } fault)
                faults.Add($"{fault}: {page}");
        }
        // The event is static and outlives this game; a handler left on it would go on checking
        // the pages of later tests, hence the finally.
        Util.Wrapped += Check;
        try
        {
            // Each text of the table is wrapped at the tutorial's line width with no line limit,
            // so that it comes as one page.
            foreach (string key in STRING.GetTable()!.Keys)
                Util.WrapText(label, STRING.Get(key), UIPopupTutorial.LineWidth, 0, false);
        }
        finally
        {
            Util.Wrapped -= Check;
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void The_proofreader_finds_raw_keys_and_crushed_texts()
    {
        using var game = TestGame.InCamp();
        // One fault each: a key without a text, a box too small for its words, and a box so narrow
        // that a word is split.
        UIWindowHud.This!.Add(Theme.Text("text_unwritten", Theme.Body, 300, 30),
            Theme.Text("text_result_camp", Theme.Body, 60, 10), Theme.Text("ぴったり", Theme.Body, 24, 200));
        // The whole list is compared, so the head-up display must bring no faults of its own.
        Assert.Equal(["RawKey: text_unwritten", "Overflow: Return to Camp", "WordSplit 'ぴっ|たり': ぴったり"], TextCheck.Faults());
    }

    [Fact]
    public void On_a_small_window_text_grows_to_be_read_and_the_proofreader_finds_what_stays_small_or_is_cut()
    {
        using var game = TestGame.Started(new GameSetup
        {
            Size = (640, 480),
            Save = SaveKind.Early,
            EditSave = Saves.SkipInterruptions,
        });
        var caption = Theme.Text("text_camp_gems", Theme.Small, 200, 40);
        // Scaling shrinks the text after its size was chosen, which undoes the growth that keeps
        // the caption legible.
        var shrunk = Theme.Text("text_camp_story", Theme.Body, 200, 40).Scaled(0.5f);
        // Forty units beyond the left edge, so that part of the button is out of the window.
        var cut = Theme.Button("text_camp_army", null).At(Pivot.Left, -40);
        UIWindowHud.This!.Add(caption, shrunk, cut);

        // Size times density gives the pixels on the window, which is what legibility is measured
        // in.
        Assert.True(caption.Layout.Size * UiRoot.Density >= TextLayout.LegiblePixels, $"{caption.Layout.Size} at {UiRoot.Density}");
        var faults = TextCheck.Faults().ToList();
        Assert.Contains(faults, fault => fault.StartsWith("TooSmall", StringComparison.Ordinal) && fault.EndsWith(STRING.Get("text_camp_story"), StringComparison.Ordinal));
        Assert.Contains($"CutByEdge: {cut.Object.Name}", faults);
        Assert.DoesNotContain(faults, fault => fault.EndsWith(STRING.Get("text_camp_gems"), StringComparison.Ordinal));
    }
}
