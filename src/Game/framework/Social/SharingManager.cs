namespace CinderMarch;

/// <summary>The persistent manager reserved for sharing; the game shares nothing.</summary>
public sealed class SharingManager : DontDestroy<SharingManager>;
