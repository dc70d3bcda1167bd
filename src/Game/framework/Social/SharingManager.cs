namespace CinderMarch.framework.Social;

using CinderMarch.framework.Util;

/// <summary>The persistent manager reserved for sharing; the game shares nothing.</summary>
internal sealed class SharingManager : DontDestroy<SharingManager>;
