namespace CinderMarch.framework.Social;

/// <summary>The start-up's hook for platforms that ask the player about tracking.</summary>
internal static class iOS_Helper
{
    /// <summary>This platform has no such prompt.</summary>
    public static void ConfirmATT() { }
}
