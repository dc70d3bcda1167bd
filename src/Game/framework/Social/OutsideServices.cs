namespace CinderMarch.framework.Social;

using CinderMarch.Engine.Scene;
using CinderMarch.framework.Ads;

/// <summary>
/// The providers that the host supplies before the game starts. One that is null is not offered on this platform.
/// </summary>
public static class OutsideServices
{
    public static IAdNetwork? Ads { get; set; }

    public static IVideoAdNetwork? VideoAds { get; set; }

    public static IGameServices? GameServices { get; set; }

    public static ICloudBackend? Cloud { get; set; }

    public static IWebClient? Web { get; set; }

    public static IStoreFront? Store { get; set; }

    /// <summary>Where the store publishes the game's latest version; empty for no check.</summary>
    public static string VersionAddress { get; set; } = "";

    [ResetsStatics]
    static void ResetStatics()
    {
        Ads = null;
        VideoAds = null;
        GameServices = null;
        Cloud = null;
        Web = null;
        Store = null;
        VersionAddress = "";
    }
}
