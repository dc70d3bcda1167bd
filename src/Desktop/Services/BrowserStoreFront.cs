namespace CinderMarch.Desktop.Services;

using CinderMarch.Engine.Platform;
using CinderMarch.framework;
using CinderMarch.framework.Social;
using CinderMarch.Scripts;
using CinderMarch.Scripts.MessageHelper;

/// <summary>Opens store links in the browser.</summary>
/// <param name="pattern">
/// The address of a store page, with <c>{0}</c> for the app's id; empty when this build has no store.
/// </param>
sealed class BrowserStoreFront(string pattern) : IStoreFront
{
    public bool HasPages => pattern.Length > 0;

    public void Open(string link)
    {
        string escapedId = link[StoreHelper.LinkPrefix.Length..];
        if (!HasPages)
            NOTICE.Show(STRING.Get("text_store_none"));
        else if (!App.Platform.OpenLink(pattern.Replace("{0}", escapedId)))
            NOTICE.Show(STRING.Get("text_store_failed"));
    }
}
