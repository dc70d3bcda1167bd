namespace CinderMarch.framework.Ads;

/// <summary>What the game tells the provider when it asks for an advertisement: nothing about the player.</summary>
public sealed record AdRequest;
