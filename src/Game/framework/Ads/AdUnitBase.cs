/*
 * Holds the ids, load flag and callback that advertising units share, with defaults that load and
 * display nothing.
 */
namespace CinderMarch.framework.Ads;

/// <summary>One advertising unit of the first provider.</summary>
internal class AdUnitBase
{
    public enum Result
    {
        NotLoaded,
        Request,
        Failed,
        Cancel,
        Success,
    }

    public string AosId = "";
    public string IosId = "";
    public string AosTestId = "";
    public string IosTestId = "";

    /// <summary>The callback of the last show.</summary>
    public Action<Result>? CallbackResult;

    public string AdUnitID => AosId;

    public virtual bool IsValid => AosId.Length > 0;

    /// <summary>A load is under way.</summary>
    public virtual bool IsRequest { get; set; }

    public virtual bool IsLoaded => false;

    public virtual void Init() { }

    /// <summary>
    /// Only stores the callback. An override calls this first, so that events arriving after the
    /// show can still reach the caller through CallbackResult.
    /// </summary>
    public virtual bool Show(Action<Result>? callback)
    {
        CallbackResult = callback;
        return true;
    }

    public virtual void Request(bool force) { }

    public virtual void Close() { }

    public AdRequest GetAdRequest() => new();
}
