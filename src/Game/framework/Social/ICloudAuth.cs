namespace CinderMarch.framework.Social;

/// <summary>The accounts of the cloud back end.</summary>
public interface ICloudAuth
{
    /// <summary>Raised when <see cref="CurrentUser"/> has changed.</summary>
    event Action? StateChanged;

    CloudUser? CurrentUser { get; }

    /// <summary>Signs in with a code from the game services. Answers null when it is refused.</summary>
    void SignIn(string serverAuthCode, Action<CloudUser?> done);

    void SignOut();
}
