/*
 * Keeps the options window in step with the saved options and the sign-in state. OnShow fills in
 * the toggles, the language and the online part, and the toggle handlers write their values back
 * to USER.Option and save. CachedLogin holds the sign-in state last seen, and Update compares it
 * with the live one to notice a sign-out. AsyncUpdateSocial then stops the running coroutines,
 * waits for the state to settle and calls UpdateSocial, which shows or hides the tiles and looks
 * up the player id.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Text;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Social;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.User.Facade;

/// <summary>The options: sound, music, screen sleep and language, and the online functions while signed in.</summary>
internal sealed partial class UIWindowOption : UIWindow
{
    const int FramesBetweenSignInChecks = 10;
    const float PollTime = 0.05f;
    /// <summary>
    /// With PollTime this limits a wait to 50 x 0.05 = 2.5 seconds, plus whatever the frames add.
    /// </summary>
    const int MostPolls = 50;

    public UiGrid BtnGrid = null!;
    public UIButtonToggle Music = null!;
    public UIButtonToggle Sound = null!;
    public UIButtonToggle Sleep = null!;
    public UIButtonToggle GameServicesLogin = null!;
    public UiButton Rank = null!;
    public UiButton Achievements = null!;
    public UiButton CloudSave = null!;
    public UiButton CloudLoad = null!;
    public UiButton UIDCopy = null!;
    public UiLabel SelectedLanguage = null!;
    public UiLabel UID = null!;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    bool CachedLogin;
#pragma warning restore IDE1006

    public void OnMusic()
    {
        // UpdateMusicOption is given no value, so the option is set before it is called. The sound
        // and sleep handlers keep the same order.
        USER.Option.IsMusic = Music.value;
        USER.SAVE();
        SoundHelper.Inst.UpdateMusicOption();
    }

    public void OnSound()
    {
        USER.Option.IsSound = Sound.value;
        USER.SAVE();
        SoundHelper.Inst.UpdateSoundOption();
    }

    public void OnSleep()
    {
        USER.Option.IsSleep = Sleep.value;
        USER.SAVE();
        GameCtrl.UpdateSleep();
    }

    public void OnLanguage() => UIWindowManager.Show<UIWindowLanguage>();

    public void OnCopyUID()
    {
        Util.Clipboard(UID.Text);
        // The id is escaped so that characters in it that look like markup are shown as they are.
        NOTICE.Show(STRING.GetFormat("text_copied_text", Markup.Escape(UID.Text)));
    }

    public void OnGameServicesLogin()
    {
        if (SocialServiceManager.IsLogin)
        {
            AsyncUpdateSocial(false);
            return;
        }

        UIWindowWaiting.SHOW(STRING.Get("text_social_aos_login"));
        SocialServiceManager.Inst.Login(succeeded =>
        {
            UIWindowWaiting.CLOSE();
            // The refresh runs after a failed login too. The poll for a sign-in then runs out, and
            // the window shows the state as it really is.
            AsyncUpdateSocial(true);
            if (!succeeded)
                NOTICE.Show(STRING.Get("text_social_aos_login_fail"));
        });
    }

    protected override void OnShow()
    {
        base.OnShow();
        Music.Set(USER.Option.IsMusic);
        Sound.Set(USER.Option.IsSound);
        Sleep.Set(USER.Option.IsSleep);
        CachedLogin = SocialServiceManager.IsLogin;
        UpdateSocial();
        UpdateLanguage();
    }

    protected override void OnClose()
    {
        base.OnClose();
        EndWaitForAchievements();
    }

    protected override void Update()
    {
        // Acts only on the change from signed in to signed out, looking every tenth frame.
        // CachedLogin is cleared straight away, so one sign-out starts one refresh.
        if (Clock.Frame % FramesBetweenSignInChecks != 0 || !CachedLogin || SocialServiceManager.IsLogin)
            return;
        CachedLogin = false;
        AsyncUpdateSocial(false);
    }

    /// <summary>Waits until something holds, but no longer than a few seconds.</summary>
    static IEnumerator<Wait> Poll(Func<bool> holds)
    {
        for (int i = 0; i < MostPolls && !holds(); i++)
            yield return Wait.RealSeconds(PollTime);
    }

    void UpdateLanguage() => SelectedLanguage.Text = USER.Option.CurLanguageString;

    void UpdateSocial()
    {
        Util.SetActive(GameServicesLogin, false);
        foreach (var button in (ReadOnlySpan<UiButton>)[Rank, Achievements, CloudSave, CloudLoad])
            Util.SetActive(button, SocialServiceManager.IsLogin);
        BtnGrid.Reposition();
        Util.SetActive(UIDCopy, false);
        Run(_AsyncUID());
    }

    IEnumerator<Wait> _AsyncUID()
    {
        if (!CloudServiceManager.IsValid || !CloudServiceManager.Activated)
            yield break;

        // The user id may arrive later than the sign-in. Until it does, the row stays hidden as
        // UpdateSocial left it, and it remains so if the id is still empty when the poll ends.
        yield return Wait.For(Poll(() => !string.IsNullOrEmpty(CloudServiceManager.Inst.UserId)));
        UID.Text = CloudServiceManager.Inst.UserId;
        Util.SetActive(UIDCopy, UID.Text != "");
    }

    void AsyncUpdateSocial(bool isLogin)
    {
        // Stopping the coroutines also cuts off _ShowAchievementsUI before it can remove its own
        // overlay, so that is done here. The new coroutine must start after StopAll, or it would
        // be stopped as well.
        StopAll();
        EndWaitForAchievements();
        Run(_AsyncUpdateSocial(isLogin));
    }

    IEnumerator<Wait> _AsyncUpdateSocial(bool isLogin)
    {
        // The poll can run out without the expected state, so the lines below read IsLogin afresh
        // and do not rely on isLogin.
        yield return Wait.For(Poll(() => SocialServiceManager.IsLogin == isLogin));
        UpdateSocial();
        CachedLogin = SocialServiceManager.IsLogin;
    }
}
