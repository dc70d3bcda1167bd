namespace CinderMarch.Scripts.User;

using CinderMarch.Engine.Platform;
using CinderMarch.framework;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The player's options.</summary>
public sealed class UserOption
{
    public eLanguage Language = SystemLanguage;
    public eSpec Spec = eSpec.High;
    public bool IsSound = true;
    public bool IsMusic = true;

    /// <summary>Whether the screen may go to sleep.</summary>
    public bool IsSleep = true;

    public string CurLanguageString => STRING.Get(TextKeys.Language(Language));

    /// <summary>
    /// Replaces values that this version does not know, as a later version or a hand-edited cloud copy may write,
    /// so that no screen falls back to showing text keys.
    /// </summary>
    public void Init()
    {
        if (!Enum.IsDefined(Language))
            Language = SystemLanguage;
        if (!Enum.IsDefined(Spec))
            Spec = eSpec.High;
    }

    static eLanguage SystemLanguage => App.Platform.SystemLanguage.Split('-', '_')[0] switch
    {
        "ko" => eLanguage.KOR,
        "ja" => eLanguage.JPN,
        "zh" => eLanguage.CHN,
        "fr" => eLanguage.FRC,
        "de" => eLanguage.DEU,
        "ru" => eLanguage.RUS,
        "th" => eLanguage.THA,
        "es" => eLanguage.ESP,
        "pt" => eLanguage.PRT,
        _ => eLanguage.ENG,
    };
}
