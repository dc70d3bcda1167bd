/*
 * Holds achievements, scores and the sign-in state in memory and writes the first two to one JSON
 * file. Activate loads that file and has to come before the first report, since each report saves
 * the whole contents over it. Reports go through Change, which alters the contents on the frame
 * loop, saves them and tells the caller whether the disk took them. The authorization code handed
 * out here is what LocalCloudAuth checks through HasIssued.
 */
namespace CinderMarch.Desktop.Services;

using System.Security.Cryptography;
using System.Text.Json;
using CinderMarch.Desktop.Screens;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Storage;
using CinderMarch.framework.Social;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// The game services as a file beside the preferences: achievement progress and the best scores made on this computer.
/// </summary>
sealed class LocalProfile(string userFolder, AnswerQueue answers) : IGameServices
{
    public const string FileName = "profile.json";
    public const int BoardLength = 10;

    const int AuthCodeLength = 32;

    readonly string _path = Path.Combine(userFolder, FileName);
    Contents _contents = new([], []);
    string? _authCode;

    public bool IsSignedIn { get; private set; }

    public void Activate()
    {
        try
        {
            // Strict options reject unknown or duplicate properties as a JsonException, which
            // leaves the empty contents in place; a file holding just null does the same through
            // the fallback.
            if (File.Exists(_path))
                _contents =
                    JsonSerializer.Deserialize<Contents>(File.ReadAllBytes(_path), JsonSerializerOptions.Strict) ?? _contents;
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsDiskError(error))
        {
            // The saved game has all that matters of it: achievements and the level are reported again from the options.
            Log.Warning($"cannot read {FileName}, starting a new one: {error.Message}");
        }
    }

    public void SignIn(Action<bool> done) => answers.Post(() => done(IsSignedIn = true));

    public void RequestServerAuthCode(bool forceRefresh, Action<string> done) => answers.Post(() =>
    {
        // Lives only in memory, so a code from an earlier run is not recognised, and a forced
        // refresh replaces the previous one.
        if (forceRefresh || _authCode == null)
            _authCode = RandomNumberGenerator.GetHexString(AuthCodeLength);
        done(_authCode);
    });

    public bool HasIssued(string code) => code == _authCode;

    /// <summary>
    /// The stored progress is the lower bound, so it cannot fall: with 40 stored, a report of 25
    /// leaves 40 and one of 60 makes it 60.
    /// </summary>
    public void ReportProgress(string achievementId, double percent, Action<bool>? done) => Change(done, () =>
        _contents.Achievements[achievementId] = Math.Clamp(percent, ProgressOf(achievementId), AchievementState.FullPercent));

    public void ReportScore(string leaderboardId, long score, Action<bool>? done)
    {
        // Built during the call, so name and time are those of the report, not of the later frame
        // that stores it.
        var entry = new ScoreEntry(USER.MainChar.DisplayName ?? "", score, App.Platform.UtcNow);
        // The new entry is appended last and DistinctBy keeps the first of equals, so repeating a
        // score under the same name keeps the older line and its time. The result is a new array,
        // which leaves lists already handed to callers unchanged.
        Change(done, () => _contents.Scores[leaderboardId] =
        [
            .. ScoresOf(leaderboardId).Append(entry)
                .DistinctBy(line => (line.PlayerName, line.Score))
                .OrderByDescending(line => line.Score)
                .Take(BoardLength),
        ]);
    }

    public void LoadAchievements(Action<AchievementState[]> done) => answers.Post(() => done([.. Offered().Select(StateOf)]));

    public void LoadScores(string leaderboardId, Action<ScoreEntry[]> done) => answers.Post(() => done(ScoresOf(leaderboardId)));

    public void ShowAchievements() =>
        UIWindowProfileAchievements.Open([.. Offered().Select(row => (row, StateOf(row).Completed))]);

    public void ShowLeaderboard() => UIWindowLeaderboard.Open(ScoresOf(SOCIAL_RANK.GetId(eSocialRankType.TopLevel) ?? ""));

    /// <summary>
    /// Rows without an id are dropped here, which is what lets StateOf treat the id as present.
    /// </summary>
    static IEnumerable<AchievementsInfo> Offered() => ACHIEVEMENTS.Rows.Where(row => !string.IsNullOrEmpty(row.Id));

    AchievementState StateOf(AchievementsInfo row) => new(row.Id!, ProgressOf(row.Id!));

    /// <summary>
    /// An unknown id counts as 0. The clamp also keeps a stored value within the range, which
    /// ReportProgress needs because Math.Clamp throws when its lower bound exceeds the upper.
    /// </summary>
    double ProgressOf(string achievementId) =>
        Math.Clamp(_contents.Achievements.GetValueOrDefault(achievementId), 0, AchievementState.FullPercent);

    ScoreEntry[] ScoresOf(string leaderboardId) => _contents.Scores.GetValueOrDefault(leaderboardId) ?? [];

    /// <summary>
    /// A failed save does not undo the change: it stays in memory and goes out with the next save
    /// that succeeds.
    /// </summary>
    void Change(Action<bool>? done, Action change) => answers.Post(() =>
    {
        change();
        bool saved = Save();
        done?.Invoke(saved);
    });

    bool Save()
    {
        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_contents));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Log.Warning($"cannot save {FileName}: {error.Message}");
            return false;
        }
    }

    sealed record Contents(Dictionary<string, double> Achievements, Dictionary<string, ScoreEntry[]> Scores);
}
