namespace CinderMarch.framework;

using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using CinderMarch.Engine.Platform;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.User.Facade;

/// <summary>Turns a text key into what the player reads, in the language of the options.</summary>
public static class STRING
{
    public const string KOR = "kor";
    public const string ENG = "eng";
    public const string JPN = "jpn";
    public const string CHN = "chn";
    public const string FRC = "frc";
    public const string DEU = "deu";
    public const string RUS = "rus";
    public const string THA = "tha";
    public const string ESP = "esp";
    public const string PRT = "prt";

    /// <summary>A narrow space that never breaks a line: the group separator of French and Russian numbers.</summary>
    const string NarrowNoBreakSpace = "\u202F";

    static readonly NumberFormatInfo _pointAndComma = Separators(",", ".");
    static readonly NumberFormatInfo _commaAndPoint = Separators(".", ",");
    static readonly NumberFormatInfo _spaceAndComma = Separators(NarrowNoBreakSpace, ",");

    /// <summary>
    /// How numbers read in the language of the options: what the player sees is formatted with it, while tables, saves
    /// and logs keep the invariant culture. Changing the language restarts the game, which formats every text anew.
    /// </summary>
    public static NumberFormatInfo Culture => USER.Option.Language switch
    {
        eLanguage.DEU or eLanguage.ESP or eLanguage.PRT => _commaAndPoint,
        eLanguage.FRC or eLanguage.RUS => _spaceAndComma,
        _ => _pointAndComma,
    };

    /// <summary>The language of the options as a language tag, such as "fr" or "zh-CN".</summary>
    public static string LanguageTag => TagOf(USER.Option.Language);

    /// <summary>A language as a tag, such as "fr" or "zh-CN".</summary>
    public static string TagOf(eLanguage language) => language switch
    {
        eLanguage.KOR => "ko",
        eLanguage.JPN => "ja",
        eLanguage.CHN => "zh-CN",
        eLanguage.FRC => "fr",
        eLanguage.DEU => "de",
        eLanguage.RUS => "ru",
        eLanguage.THA => "th",
        eLanguage.ESP => "es",
        eLanguage.PRT => "pt",
        _ => "en",
    };

    /// <summary>
    /// A date and time, with its seconds, as readers of the language of the options write it, whatever the language of the
    /// system: a German game shows a German date on a Thai computer.
    /// </summary>
    public static string DateAndTime(DateTime time) => time.ToString("G", DateCulture);

    /// <summary>
    /// The system's own region when it speaks the game's language, so that an American reads an American date; else the
    /// region that the game's texts are written for (Brazilian Portuguese, British English).
    /// </summary>
    internal static CultureInfo DateCulture
    {
        get
        {
            string system = App.Platform.SystemLanguage.Replace('_', '-');
            if (system.Contains('-') && system.Split('-')[0] == LanguageTag.Split('-')[0])
            {
                try
                {
                    return CultureInfo.GetCultureInfo(system);
                }
                catch (CultureNotFoundException)
                {
                }
            }
            return CultureInfo.GetCultureInfo(USER.Option.Language switch
            {
                eLanguage.KOR => "ko-KR",
                eLanguage.JPN => "ja-JP",
                eLanguage.CHN => "zh-CN",
                eLanguage.FRC => "fr-FR",
                eLanguage.DEU => "de-DE",
                eLanguage.RUS => "ru-RU",
                eLanguage.THA => "th-TH",
                eLanguage.ESP => "es-ES",
                eLanguage.PRT => "pt-BR",
                _ => "en-GB",
            });
        }
    }

    public static TextDataTable? GetTable() => DataManager.Find<TextDataTable>();

    /// <summary>A key without a text comes back as it is.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? Get(string? key)
    {
        if (string.IsNullOrEmpty(key) || GetTable()?.GetData(key) is not { } row)
            return key;

        return USER.Option.Language switch
        {
            eLanguage.KOR => row.Kor,
            eLanguage.ENG => row.Eng,
            eLanguage.JPN => row.Jpn,
            eLanguage.CHN => row.Chn,
            eLanguage.FRC => row.Frc,
            eLanguage.DEU => row.Deu,
            eLanguage.RUS => row.Rus,
            eLanguage.THA => row.Tha,
            eLanguage.ESP => row.Esp,
            eLanguage.PRT => row.Prt,
            _ => key,
        } ?? "";
    }

    public static string GetFormat(string key, params ReadOnlySpan<object?> args) => string.Format(Culture, Get(key), args);

    /// <summary>A whole number with the group separators of the language, such as "48.250" in German.</summary>
    public static string Number(long value) => value.ToString("N0", Culture);

    static NumberFormatInfo Separators(string group, string decimals)
    {
        var format = (NumberFormatInfo)CultureInfo.InvariantCulture.NumberFormat.Clone();
        format.NumberGroupSeparator = format.CurrencyGroupSeparator = format.PercentGroupSeparator = group;
        format.NumberDecimalSeparator = format.CurrencyDecimalSeparator = format.PercentDecimalSeparator = decimals;
        return NumberFormatInfo.ReadOnly(format);
    }
}
