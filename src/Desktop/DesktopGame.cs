namespace CinderMarch.Desktop;

using CinderMarch.Desktop.Services;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Storage;
using CinderMarch.framework.Social;

/// <summary>The game as it is put together on a desktop, whether a window, a test or a tool then runs its frames.</summary>
public static class DesktopGame
{
    /// <summary>Begins a run from a full reset, with the saved games and local services of the platform's user folder.</summary>
    public static void Start(IPlatform platform, int seed)
    {
        Runtime.Start(platform, seed);
        Prefs.Open(new PreferenceFile(platform.UserFolder));
        Assets.Register(typeof(DesktopGame).Assembly);
        InstallServices(platform.UserFolder);
        GameApp.Start();
    }

    static void InstallServices(string folder)
    {
        var answers = AnswerQueue.Create();
        var intermissions = new Intermissions(answers);
        var profile = new LocalProfile(folder, answers);

        OutsideServices.Ads = new LocalAdNetwork(intermissions, answers);
        OutsideServices.VideoAds = new LocalVideoNetwork(intermissions, answers);
        OutsideServices.GameServices = profile;
        OutsideServices.Cloud = new FolderCloud(folder, new LocalCloudAuth(profile, answers), answers);
        OutsideServices.Web = new HttpWebClient(answers, HttpWebClient.UsualTimeout);
        OutsideServices.Store = new BrowserStoreFront(BuildSettings.Get("storeUrl"));
        OutsideServices.VersionAddress = BuildSettings.Get("versionUrl");
    }
}
