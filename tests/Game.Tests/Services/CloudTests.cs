/*
 * Checks the cloud store, sign-in and local profile, both when they work and when they refuse or
 * stay silent. Requests answer through callbacks, so most tests pass them to Answer, which runs
 * the game until a result arrives. Failing services are made by Tampered, which wraps a real one
 * and takes over a single operation. StartedWith installs such a wrapper as the game starts, so
 * that the start itself meets the fault.
 */
namespace CinderMarch.Tests.Services;

using System.Reflection;
using CinderMarch.Desktop.Services;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Social;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Managers;

public sealed class CloudTests
{
    const string Record = """{"BS":500}""";

    static CloudServiceManager Cloud => CloudServiceManager.Inst;

    [Fact]
    public void A_record_written_to_the_cloud_folder_is_read_back_in_a_later_run()
    {
        using var game = TestGame.InCamp();
        Assert.True(Answer(game, Cloud.GetAsync));
        // Reading before anything was written succeeds. The absence shows in Exists, not in the
        // answer.
        Assert.False(CloudServiceManager.LoadedData!.Exists);

        Assert.True(Answer(game, done => Cloud.SetAsync(Record, done)));
        Assert.Equal(Record, File.ReadAllText(game.FileNamed($"cloud/userDatas/{Cloud.UserId}.json")));

        game.Restart();
        game.WaitUntilSettled();
        Assert.True(Answer(game, Cloud.GetAsync));
        Assert.Equal(Record, CloudServiceManager.LoadedData!.GetRawJsonValue());
    }

    [Fact]
    public void A_write_that_fails_says_so_and_leaves_the_earlier_copy()
    {
        using var game = TestGame.InCamp();
        var file = game.FileNamed($"cloud/userDatas/{Cloud.UserId}.json");
        Answer(game, done => Cloud.SetAsync(Record, done));

        Assert.False(Answer(game, done => Cloud.SetAsync("", done)));
        Assert.False(Answer(game, done => Cloud.SetAsync("not JSON", done)));
        // A folder under the temporary file's name makes the write itself fail. "{}" is valid
        // JSON, so unlike the two texts before it, it isn't refused for its content.
        Directory.CreateDirectory(file + ".tmp");
        Assert.False(Answer(game, done => Cloud.SetAsync("{}", done)));
        Assert.Equal(Record, File.ReadAllText(file));
    }

    [Fact]
    public void No_path_leads_out_of_the_cloud_folder()
    {
        using var game = TestGame.InCamp();
        // Covers climbing at the start and in the middle, an absolute path, a backslash, a drive
        // prefix and an empty path.
        string[] paths = ["../preferences", "a/../../preferences", game.FileNamed("preferences"), @"..\preferences", "C:x", ""];
        foreach (var path in paths)
        {
            // The path is passed as the message, so a failure names the sample that got through.
            Assert.False(Answer(game, done => OutsideServices.Cloud!.Write(path, Record, done)), path);
            Assert.False(Answer(game, done => Cloud.GetData(path, (ok, _) => done(ok))), path);
        }
    }

    [Fact]
    public void An_ordered_read_gives_the_last_entries_by_their_key()
    {
        using var game = TestGame.InCamp();
        // The levels are 30, 4 and 12, so the last two in rising order are c with 12 and a with
        // 30. Sorted as text, 4 would come last and b would wrongly be among them.
        foreach (var (name, level) in new[] { ("a", 30), ("b", 4), ("c", 12) })
            Answer(game, done => Cloud.SetUserData("ranks", name, $$"""{"level":{{level}}}""", done));

        string? json = null;
        Cloud.GetOrderDatas($"ranks/{Cloud.UserId}", "level", 2, (_, snapshot) => json = snapshot?.GetRawJsonValue());
        game.Step();
        Assert.Equal("""{"c":{"level":12},"a":{"level":30}}""", json);
    }

    [Fact]
    public void A_refused_sign_in_does_not_stop_the_start_and_nothing_is_written()
    {
        using var game =
            StartedWith(() => OutsideServices.GameServices = Tampered(OutsideServices.GameServices!, "SignIn", false));

        Assert.False(SocialServiceManager.IsLogin);
        Assert.False(Cloud.IsValidUser);
        // The refusal is given by the return value alone, so the callback must not run as well.
        Assert.False(SocialServiceManager.Inst.ReportScore("any", 1, _ => Assert.Fail("called back")));
        Assert.False(Answer(game, done => Cloud.SetAsync(Record, done)));
    }

    [Fact]
    public void Services_that_never_answer_do_not_stop_the_start()
    {
        // With no answer given, the wrapped operations swallow their callbacks, and the start has
        // to go on by itself.
        using var game = StartedWith(() =>
        {
            OutsideServices.Cloud = Tampered(OutsideServices.Cloud!, "CheckDependencies");
            OutsideServices.GameServices = Tampered(OutsideServices.GameServices!, "SignIn");
        });

        Assert.True(GameStateManager.Inst.IsCamp);
        Assert.False(CloudServiceManager.Activated);
    }

    [Fact]
    public void A_write_that_is_never_answered_ends_as_a_failure()
    {
        using var game = StartedWith(() => OutsideServices.Cloud = Tampered(OutsideServices.Cloud!, "Write"));
        // The service never calls back, so the false must come from the cloud manager giving up.
        Assert.False(Answer(game, done => Cloud.SetAsync(Record, done)));
    }

    [Fact]
    public void The_cloud_accepts_only_the_latest_code_and_the_code_is_never_logged()
    {
        using var game = TestGame.InCamp();
        var codes = new List<string>();
        // Two codes are asked for in a row, so the second makes the first out of date.
        SocialServiceManager.Inst.GetServerAuthCode(codes.Add);
        SocialServiceManager.Inst.GetServerAuthCode(codes.Add);
        game.Step();
        // Signed out first, so that SetupAuth has to rely on the code and not on the existing
        // sign-in.
        Cloud.SignOut();

        Assert.False(Answer(game, done => Cloud.SetupAuth(codes[0], id => done(id != null))));
        Assert.True(Answer(game, done => Cloud.SetupAuth(codes[1], id => done(id != null))));
        Assert.DoesNotContain(game.Platform.Lines, line => codes.Exists(line.Contains));
    }

    [Fact]
    public void The_profile_keeps_the_best_scores_and_never_takes_progress_back()
    {
        using var game = TestGame.InCamp();
        var achievement = ACHIEVEMENTS.Rows[^1].Id!;
        // The repeated 7 must be listed once, and the result runs from the highest score down: 30,
        // 12, 7.
        foreach (var score in new[] { 7, 30, 7, 12 })
            SocialServiceManager.Inst.ReportScore("levels", score, null);
        SocialServiceManager.Inst.ReportProgress(achievement, 100, null);
        // A later report of 40 must not undo the 100 that completed the achievement.
        SocialServiceManager.Inst.ReportProgress(achievement, 40, null);
        game.Step();
        game.Crash();
        game.WaitUntilSettled();

        (ScoreEntry[] scores, AchievementState[] states) = ([], []);
        SocialServiceManager.Inst.LoadScores("levels", loaded => scores = loaded);
        SocialServiceManager.Inst.LoadAchievements(loaded => states = loaded);
        game.Step();
        Assert.Equal([30, 12, 7], scores.Select(entry => entry.Score));
        Assert.Equal(achievement, Assert.Single(states, state => state.Completed).Id);

        // Even with the profile file damaged, the next start must still sign in.
        game.Restart(damage: LocalProfile.FileName);
        Assert.True(SocialServiceManager.IsLogin);
    }

    static TestGame StartedWith(Action replaceServices) =>
        TestGame.Started(new GameSetup { Save = SaveKind.Early, ReplaceServices = replaceServices });

    /// <summary>
    /// The answer stays null until the callback runs, which tells "not yet" from false. It may come
    /// during the request or in a later step.
    /// </summary>
    static bool Answer(TestGame game, Action<Action<bool>> request)
    {
        bool? answer = null;
        request(ok => answer = ok);
        game.PlayUntil(() => answer != null);
        return answer!.Value;
    }

    /// <summary>The real service, except that one operation gives <paramref name="answer"/>, or none at all.</summary>
    static T Tampered<T>(T real, string operation, bool? answer = null) where T : class
    {
        // The created object is both a T and an Interceptor. The compiler knows no conversion
        // between the two, hence the cast through object.
        var proxy = DispatchProxy.Create<T, Interceptor>();
        ((Interceptor)(object)proxy).Handle = (method, arguments) =>
        {
            // Other operations go to the real service. They run through reflection, so an
            // exception there arrives wrapped in a TargetInvocationException.
            if (method.Name != operation)
                return method.Invoke(real, arguments);
            // Relies on the operation taking its Action<bool> callback as the last argument; any
            // other signature would fail at this cast.
            if (answer is { } given)
                ((Action<bool>)arguments[^1]!)(given);
            return null;
        };
        return proxy;
    }

    /// <summary>
    /// DispatchProxy derives a type from this class at run time, so it can't be sealed and needs a
    /// constructor without parameters. That is why Handle is set after creation.
    /// </summary>
    public class Interceptor : DispatchProxy
    {
        public Func<MethodInfo, object?[], object?> Handle { get; set; } = null!;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => Handle(targetMethod!, args!);
    }
}
