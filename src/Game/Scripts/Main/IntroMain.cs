/*
 * Runs one coroutine, _StartStep, from OnAwake and takes its steps strictly in turn. An unplayed
 * opening ends the pass early: FinishOpening records it and loads this same scene again, and the
 * next pass goes on to cloud, ads, sign-in and version check. Those requests share _WaitAnswer, so
 * a silent service only delays the start. The last step fades out and either starts the game or
 * opens the character window.
 */
namespace CinderMarch.Scripts.Main;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Time;
using CinderMarch.framework;
using CinderMarch.framework.Ads;
using CinderMarch.framework.Scene;
using CinderMarch.framework.Social;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>The title scene: the opening story on the first run, then the outside services, then into the game.</summary>
internal sealed class IntroMain : Singleton<IntroMain>
{
    /// <summary>Seconds after which a silent service is given up.</summary>
    public const float ServiceTimeout = 5;

    const float OpeningDelay = 1;
    const float FadeTime = 1;
    const float PollTime = 0.1f;
    const float VersionPollTime = 0.05f;

    public void StartGame() => LoadingMain.AsyncLoading(eScene.Game);

    protected override void OnAwake()
    {
        base.OnAwake();
        Run(_StartStep());
        SoundHelper.Inst.PlayBGM(eBGMType.BGM_intro, 1);
    }

    IEnumerator<Wait> _StartStep()
    {
        var window = UIWindowManager.Show<UIWindowIntroMain>()!;
        window.SetDesc(STRING.Get("text_intro_loading"));
        iOS_Helper.ConfirmATT();
        if (User.TakeRecovery() is not eSaveRecovery.None and var recovery)
            yield return Wait.For(_ReportDamagedSave(recovery));
        if (!USER.Data.Opening)
        {
            yield return Wait.For(_PlayOpening());
            // The service steps are left to the next pass, because FinishOpening reloads the
            // scene.
            yield break;
        }

        yield return Wait.For(_StepCloud());
        yield return Wait.For(_StepAds());
        window.SetDesc(STRING.Get("text_intro_login_aos"));
        yield return Wait.For(_StepLogin());
        window.SetDesc(STRING.Get("text_intro_version"));
        yield return Wait.For(_StepVersion());

        if (USER.Data.MainCharCustomized)
            window.SetDesc(STRING.Get(USER.Data.Tutorial ? "text_intro_go_camp" : "text_intro_go_game"));
        UIFade.Set(eFadeType.Out, FadeTime, null, () =>
        {
            window.Close();
            // Only a customised character leads straight into the game; otherwise this callback
            // opens the character window and starts nothing itself.
            if (USER.Data.MainCharCustomized)
            {
                UIFade.Set(eFadeType.In, FadeTime, null, null);
                StartGame();
            }
            else
            {
                UIWindowManager.Show<UIWindowMainChar>();
            }
        });
    }

    static IEnumerator<Wait> _ReportDamagedSave(eSaveRecovery recovery)
    {
        string textKey = recovery switch
        {
            eSaveRecovery.UsedLastGood => "text_save_restored",
            eSaveRecovery.UsedOlder => "text_save_restored_older",
            _ => "text_save_lost",
        };
        MESSAGE.Show(eMessageType.OK, STRING.Get(textKey));
        // The message is shown without a callback, so its state is polled each frame to hold the
        // title sequence until it is closed.
        while (MESSAGE.IsShow)
            yield return Wait.Frame;
    }

    static IEnumerator<Wait> _PlayOpening()
    {
        yield return Wait.Seconds(OpeningDelay);
        SCENARIO.Play(eScenarioType.Start, null);
        SCENARIO.Play(eScenarioType.Prolog, null);
        // With an opening scene to play, its callback finishes the job and this coroutine can end.
        // Without one, the loop below waits for the scenarios still playing.
        if (SCENARIO.FindId(eScenarioType.Opening) is not null)
        {
            SCENARIO.Play(eScenarioType.Opening, FinishOpening);
            yield break;
        }

        // A start that was quit during the opening has already marked its scenes as played, and nothing would call back.
        while (UIWindowScenario.Playing)
            yield return Wait.Frame;
        FinishOpening();
    }

    static void FinishOpening()
    {
        // Must be set before the reload, or the next pass would find Opening false and play the
        // story again.
        USER.Data.Opening = true;
        USER.SAVE(true);
        LoadingMain.NowLoading(eScene.Intro);
    }

    static IEnumerator<Wait> _StepCloud()
    {
        if (!CloudServiceManager.IsValid)
            yield return Wait.For(_Ask("cloud", CloudServiceManager.Inst.Init));
    }

    static IEnumerator<Wait> _StepAds() => _Ask("advertising", FirstAdsManager.Create);

    static IEnumerator<Wait> _StepLogin()
    {
        if (!SocialServiceManager.IsLogin)
            yield return Wait.For(_Ask("sign-in", SocialServiceManager.Inst.Login));
    }

    static IEnumerator<Wait> _StepVersion()
    {
        VersionChecker.Create();
        yield return Wait.For(_WaitAnswer("version", () => VersionChecker.VersionChecked, VersionPollTime));
        // Asked even after a time-out; false skips the update message.
        if (!VersionChecker.CheckVersion())
            yield break;

        bool answered = false;
        MESSAGE.Show(eMessageType.VersionUpdate, STRING.Get("text_update_latest_version"), result =>
        {
            if (result == eMessageResultType.OK)
                StoreHelper.OpenStore(null);
            answered = true;
        });
        // There is no time-out here, as the wait is for the player. Any answer lets the start go
        // on, and OK also opens the store.
        while (!answered)
            yield return Wait.Seconds(PollTime);
    }

    /// <summary>Makes a request and waits for its answer. The game starts whatever the answer is.</summary>
    static IEnumerator<Wait> _Ask(string service, Action<Action<bool>> request)
    {
        bool answered = false;
        // The request goes out as soon as _Ask is called, since this method is no iterator itself.
        // An answer given at once is already noted when _WaitAnswer first looks, and no poll is
        // spent.
        request(_ => answered = true);
        return _WaitAnswer(service, () => answered, PollTime);
    }

    /// <summary>The time-out starts afresh for as long as a form is waiting for the player.</summary>
    static IEnumerator<Wait> _WaitAnswer(string service, Func<bool> answered, float pollTime)
    {
        float deadline = Clock.Now + ServiceTimeout;
        while (!answered() && Clock.Now < deadline)
        {
            yield return Wait.Seconds(pollTime);
            // With a request made at 10 s the deadline is 15; a form open from 12 s to 40 s keeps
            // moving it, in the end to about 45, so the player's reading time is not counted
            // against the service.
            if (FirstAdsManager.IsAwaitingPlayer)
                deadline = Clock.Now + ServiceTimeout;
        }

        if (!answered())
            Log.Warning($"No answer from the {service} service; starting without it.");
    }
}
