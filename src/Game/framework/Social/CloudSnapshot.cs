namespace CinderMarch.framework.Social;

/// <summary>What a path of the cloud database held when it was read.</summary>
public sealed class CloudSnapshot(string rawJson)
{
    public bool Exists => rawJson.Length > 0;

    /// <summary>Empty when the path held nothing.</summary>
    public string GetRawJsonValue() => rawJson;
}
