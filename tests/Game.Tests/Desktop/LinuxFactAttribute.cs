namespace CinderMarch.Tests.Desktop;

/// <summary>A test that needs Xvfb and xdotool.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "needs an X server";
}
