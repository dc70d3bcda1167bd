namespace CinderMarch.Scripts;

using CinderMarch.Engine.Storage;
using CinderMarch.framework.Social;

/// <summary>Opens the store's pages.</summary>
public static class StoreHelper
{
    /// <summary>A store link is this followed by an app's escaped id. The platform decides where such a link leads.</summary>
    public const string LinkPrefix = "market://details?id=";

    public static string AppId => BuildSettings.Get("appId");

    /// <summary>Whether this build can open a store page at all.</summary>
    public static bool HasStorePage => OutsideServices.Store is { HasPages: true };

    /// <summary>Opens the page of an app, or of this game when none is named.</summary>
    public static void OpenStore(string? appId = null) => OpenPage(string.IsNullOrEmpty(appId) ? AppId : appId);

    public static void RequestStoreReview() => OpenStore(AppId);

    public static void OpenPage(string appId) => OutsideServices.Store?.Open(LinkPrefix + Uri.EscapeDataString(appId));
}
