/*
 * Runs the online tiles of the options window. The handlers check for a sign-in, cover the screen
 * with UIWindowWaiting while a service works, and uncover it when the answer comes. Saving asks
 * the player first; loading asks only after the copy is read, since the question names the time of
 * that copy. The achievements take several frames and run as a coroutine, with _awaitsAchievements
 * recording that its overlay is up.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Time;
using CinderMarch.framework;
using CinderMarch.framework.Scene;
using CinderMarch.framework.Social;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Main;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

// The leaderboard, the achievements and the cloud copy of the save.
internal sealed partial class UIWindowOption
{
    const double Complete = 100;

    /// <summary>The time the game services are given to take in reports before their screen opens.</summary>
    const float ReportTime = 2;

    /// <summary>
    /// True only while the overlay on screen belongs to _ShowAchievementsUI, so that
    /// EndWaitForAchievements does not take away one that another task has put up.
    /// </summary>
    bool _awaitsAchievements;

    public void OnRank()
    {
        if (!SocialServiceManager.IsLogin || SOCIAL_RANK.GetId(eSocialRankType.TopLevel) is not { } leaderboard)
            return;

        UIWindowWaiting.SHOW(STRING.Get("text_social_update_rank"));
        // The current level is reported before the leaderboard opens. The callback ignores its
        // argument, so the screen opens whatever the report's outcome.
        SocialServiceManager.Inst.ReportScore(leaderboard, USER.MainChar.Level, _ =>
        {
            UIWindowWaiting.CLOSE();
            SocialServiceManager.Inst.ShowLeaderboardUI();
        });
    }

    public void OnAchievements()
    {
        if (SocialServiceManager.IsLogin)
            Run(_ShowAchievementsUI());
    }

    public void OnCloudSave()
    {
        if (!CanReachCloud())
            return;

        MESSAGE.Show(eMessageType.OKCancel, STRING.Get("text_social_save_confirm"), answer =>
        {
            if (answer != eMessageResultType.OK)
                return;
            UIWindowWaiting.SHOW(STRING.Get("text_social_saving"));
            CloudServiceManager.Inst.SetAsync(USER.ToJson, saved =>
            {
                UIWindowWaiting.CLOSE();
                Tell(saved ? "text_social_save_complete" : "text_social_save_error");
            });
        });
    }

    public void OnCloudLoad()
    {
        if (!CanReachCloud())
            return;

        UIWindowWaiting.SHOW(STRING.Get("text_social_loading"));
        CloudServiceManager.Inst.GetAsync(loaded =>
        {
            UIWindowWaiting.CLOSE();
            // The copy is null if the load failed or the reader gave nothing, and that ends in an
            // error message. A copy whose time fails ValidTime is dropped without one.
            var copy = loaded ? UserDataReader.Read(CloudServiceManager.LoadedData?.GetRawJsonValue()) : null;
            if (copy != null && Util.ValidTime(copy.ServerSavedTime))
            {
                OfferCopy(copy);
                return;
            }

            CloudServiceManager.ClearLoadedData();
            if (copy == null)
                Tell("text_social_load_error");
        });
    }

    /// <summary>The next boot applies the copy that was read, so it is kept only if the player says yes.</summary>
    static void OfferCopy(UserData copy)
    {
        string time = STRING.DateAndTime(Util.TicksToDateTime(copy.ServerSavedTime).ToLocalTime());
        string question = $"{STRING.GetFormat("text_social_load_saved_game", time)}\n{STRING.Get("text_social_load_confirm")}";
        MESSAGE.Show(eMessageType.OKCancel, question, answer =>
        {
            if (answer == eMessageResultType.OK)
                LoadingMain.NowLoading(eScene.Load);
            else
                CloudServiceManager.ClearLoadedData();
        });
    }

    static bool CanReachCloud()
    {
        // Only a missing network or an inactive cloud service brings up the warning. Without a
        // sign-in or a valid cloud user the answer is a silent false.
        if (Util.IsNetworkAble(false) && CloudServiceManager.Activated)
            return SocialServiceManager.IsLogin && CloudServiceManager.Inst.IsValidUser;

        Tell("text_warning_network");
        return false;
    }

    static void Tell(string key) => MESSAGE.Show(eMessageType.OK, STRING.Get(key), null);

    /// <summary>Also called when the wait is cut short, since nothing else would take its overlay away.</summary>
    void EndWaitForAchievements()
    {
        // Clearing the flag makes a second call harmless, which matters because the coroutine,
        // OnClose and AsyncUpdateSocial all call this.
        if (_awaitsAchievements)
            UIWindowWaiting.CLOSE();
        _awaitsAchievements = false;
    }

    IEnumerator<Wait> _ShowAchievementsUI()
    {
        _awaitsAchievements = true;
        UIWindowWaiting.SHOW(STRING.Get("text_social_update_achievements"));
        AchievementState[]? states = null;
        SocialServiceManager.Inst.LoadAchievements(loaded => states = loaded);
        // The callback hands its result over through the local variable, which is looked at once a
        // frame. Only null keeps the loop going; an empty array ends it, and then nothing is
        // reported.
        while (states == null)
            yield return Wait.Frame;

        // Picks the achievements that the service still holds as incomplete although
        // USER.IsRewardAchievements is true for their row. Ids without a row in the table are left
        // out.
        var unreported = Array.FindAll(states,
            state => !state.Completed && ACHIEVEMENTS.Get(state.Id) is { } row && USER.IsRewardAchievements(row.Index));
        foreach (var state in unreported)
            SocialServiceManager.Inst.ReportProgress(state.Id, Complete, null);
        // The pause is spent only when something was reported; otherwise the screen opens at once.
        if (unreported.Length > 0)
            yield return Wait.RealSeconds(ReportTime);

        SocialServiceManager.Inst.ShowAchievementsUI();
        EndWaitForAchievements();
    }
}
