namespace CinderMarch.framework.Social;

/// <summary>A place in the cloud database; the empty path is its root.</summary>
internal sealed record CloudReference(string Path)
{
    public CloudReference Child(string path) => new(CloudServiceManager.CreatePath(Path, path));
}
