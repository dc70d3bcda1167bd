namespace CinderMarch.Desktop.Services;

using CinderMarch.framework.Social;

/// <summary>The one account of the <see cref="FolderCloud"/>.</summary>
sealed class LocalCloudAuth(LocalProfile profile, AnswerQueue answers) : ICloudAuth
{
    // The same on every computer, so that a copy of the folder is found by the game on another.
    static readonly CloudUser _player = new("local-player", "Local player");

    public event Action? StateChanged;

    public CloudUser? CurrentUser { get; private set; }

    public void SignIn(string serverAuthCode, Action<CloudUser?> done) => answers.Post(() =>
    {
        bool accepted = profile.HasIssued(serverAuthCode);
        if (accepted)
            Become(_player);
        done(accepted ? _player : null);
    });

    public void SignOut() => Become(null);

    void Become(CloudUser? user)
    {
        CurrentUser = user;
        StateChanged?.Invoke();
    }
}
