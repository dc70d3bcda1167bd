namespace CinderMarch.framework.Ads;

/// <summary>A unit that keeps one full-screen advertisement loaded.</summary>
internal abstract class AdUnitFullScreen : AdUnitBase
{
    public IFullScreenAd? AdInst { get; protected set; }

    public override bool IsLoaded => AdInst is { CanShow: true };

    public override void Init()
    {
        if (!IsLoaded)
            Request(false);
    }

    /// <summary>The advertisement to show. With none ready, asks for one and tells the caller so.</summary>
    protected IFullScreenAd? GetReadyAd(Action<Result>? callback)
    {
        if (IsLoaded)
            return AdInst;

        Request(false);
        callback?.Invoke(Result.NotLoaded);
        return null;
    }

    protected void DropAd()
    {
        AdInst?.Dispose();
        AdInst = null;
    }
}
