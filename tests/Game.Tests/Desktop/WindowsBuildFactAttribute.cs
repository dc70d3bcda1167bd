namespace CinderMarch.Tests.Desktop;

/// <summary>
/// A test of the published Windows build under Wine. It runs where <see cref="FolderVariable"/> names the folder of a
/// self-contained <c>win-x64</c> publish, as the continuous build does; elsewhere it is skipped.
/// </summary>
public sealed class WindowsBuildFactAttribute : FactAttribute
{
    public const string FolderVariable = "CINDERMARCH_WINDOWS_BUILD";

    public WindowsBuildFactAttribute() =>
        Skip = OperatingSystem.IsLinux() && Folder != null ? null : $"set {FolderVariable} to a published win-x64 folder";

    public static string? Folder => Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } folder ? folder : null;
}
