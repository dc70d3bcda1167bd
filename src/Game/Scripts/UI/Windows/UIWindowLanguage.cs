/*
 * Ticks the current language when shown, and on a choice stores it and loads the start scene
 * again. Each button's handler only passes its language to SelectLanguge, where the saving and the
 * restart are decided.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.framework;
using CinderMarch.framework.Scene;
using CinderMarch.framework.UI.Window;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Main;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Items;
using CinderMarch.Scripts.User.Facade;

/// <summary>The choice of language. A choice restarts the game softly, so that everything is rebuilt in it.</summary>
internal sealed partial class UIWindowLanguage : UIWindow
{
    /// <summary>In the order of <see cref="eLanguage"/>.</summary>
    public UIItemLanguage[] Items = [];

    public void OnKOR() => SelectLanguge(eLanguage.KOR);

    public void OnENG() => SelectLanguge(eLanguage.ENG);

    public void OnJPN() => SelectLanguge(eLanguage.JPN);

    public void OnCHN() => SelectLanguge(eLanguage.CHN);

    public void OnFRC() => SelectLanguge(eLanguage.FRC);

    public void OnDEU() => SelectLanguge(eLanguage.DEU);

    public void OnRUS() => SelectLanguge(eLanguage.RUS);

    public void OnTHA() => SelectLanguge(eLanguage.THA);

    public void OnESP() => SelectLanguge(eLanguage.ESP);

    public void OnPRT() => SelectLanguge(eLanguage.PRT);

    /// <summary>
    /// Clears every tick, so that OnShow can set one without knowing which was set before.
    /// </summary>
    public void ResetBtn()
    {
        foreach (var item in Items)
            item.Check(false);
    }

    protected override void OnShow()
    {
        base.OnShow();
        ResetBtn();
        // A stored language outside the list ticks nothing.
        Items.ElementAtOrDefault((int)USER.Option.Language)?.Check(true);
    }

    static void SelectLanguge(eLanguage language)
    {
        USER.Option.Language = language;
        // Saved before any restart, so the choice is already stored when the start scene loads.
        USER.SAVE(force: true);

        // During the intro the restart comes at once. Elsewhere the player first gets a message,
        // and its callback restarts.
        if (IntroMain.IsValid)
            Restart();
        else
            MESSAGE.Show(eMessageType.OK, STRING.Get("text_game_return_start_scene"), _ => Restart());
    }

    static void Restart() => LoadingMain.NowLoading(eScene.Load);
}
