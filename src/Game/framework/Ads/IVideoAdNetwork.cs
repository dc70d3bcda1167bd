namespace CinderMarch.framework.Ads;

/// <summary>The second advertising provider. It answers through its listener, later, on the frame loop.</summary>
public interface IVideoAdNetwork
{
    void Initialize(string gameId, bool testMode, IVideoAdListener listener);

    void Load(string placementId, IVideoAdListener listener);

    void Show(string placementId, IVideoAdListener listener);
}
