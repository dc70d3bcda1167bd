using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace CinderMarch;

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

    public static string GetFormat(string key, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), args);
}
