namespace CinderMarch.framework.Social;

/// <summary>The web, as far as the game needs it.</summary>
public interface IWebClient
{
    /// <summary>
    /// Always answers, later, on the frame loop: with the body, or with null when the request failed or took too long.
    /// </summary>
    void Get(string address, Action<string?> done);
}
