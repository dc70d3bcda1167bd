namespace CinderMarch.framework.Social;

/// <summary>An account of the cloud back end.</summary>
public sealed record CloudUser(string UserId, string DisplayName);
