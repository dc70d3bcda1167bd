namespace CinderMarch.framework.Social;

using CinderMarch.Scripts;

/// <summary>Whatever stands for the store on this platform.</summary>
public interface IStoreFront
{
    /// <summary>Follows a link that begins with <see cref="StoreHelper.LinkPrefix"/>.</summary>
    void Open(string link);

    /// <summary>Whether a store link leads anywhere; a build sold outside every store has no page to open.</summary>
    bool HasPages { get; }
}
