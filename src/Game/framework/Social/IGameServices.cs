namespace CinderMarch.framework.Social;

/// <summary>Sign-in, achievements and leaderboards. Every answer comes later, on the frame loop.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    void Activate();

    void SignIn(Action<bool> done);

    /// <summary>A secret with which the signed-in player enters the cloud back end. It must never be logged.</summary>
    void RequestServerAuthCode(bool forceRefresh, Action<string> done);

    void ReportProgress(string achievementId, double percent, Action<bool>? done);

    void ReportScore(string leaderboardId, long score, Action<bool>? done);

    void LoadAchievements(Action<AchievementState[]> done);

    /// <summary>Answers with the best score first.</summary>
    void LoadScores(string leaderboardId, Action<ScoreEntry[]> done);

    void ShowAchievements();

    void ShowLeaderboard();
}
