/*
 * Creates the managers for adverts, game services, cloud storage and the version check, each under
 * its prefab path. Where a manager needs outside ids or an address, the method adds it first and
 * then writes them to its properties.
 */
namespace CinderMarch.Resources.Services;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Storage;
using CinderMarch.framework.Ads;
using CinderMarch.framework.Social;

/// <summary>The managers of the outside services, set up with the ids of <c>build-settings.json</c>.</summary>
static class ServiceResources
{
    [Prefab("Prefab/FirstAdsManager")]
    static void FirstAds(SceneObject root)
    {
        // The ids are set only once Add has returned, so code that runs during Add cannot read
        // them.
        var ads = root.Add<FirstAdsManager>();
        ads.Reward.AosId = BuildSettings.Get("rewardedAdUnit");
        ads.Interstitial.AosId = BuildSettings.Get("interstitialAdUnit");
    }

    [Prefab("Prefab/SecondAdsHelper")]
    static void SecondAds(SceneObject root)
    {
        var ads = root.Add<SecondAdsHelper>();
        // Both values are looked up by name, so these keys must match the build settings exactly.
        ads.AosGameId = BuildSettings.Get("videoAdGameId");
        ads.AosPlacementId = BuildSettings.Get("videoAdPlacement");
    }

    [Prefab("Prefab/SocialServiceManager")]
    static void GameServices(SceneObject root)
    {
        root.Add<CloudDataManager>();
        root.Add<SocialServiceManager>();
    }

    [Prefab("Prefab/CloudServiceManager")]
    static void Cloud(SceneObject root) => root.Add<CloudServiceManager>();

    [Prefab("Prefab/VersionChecker")]
    static void Version(SceneObject root) => root.Add<VersionChecker>().VersionURI = OutsideServices.VersionAddress;
}
