namespace CinderMarch.Resources.Ui;
/// <summary>The panel depths of the interface, from back to front.</summary>
public static class WindowDepth
{
    /// <summary>Unit panels and battle popups.</summary>
    public const int Units = 0;

    public const int Screen = 10;
    public const int Hud = 20;
    public const int Popup = 30;

    /// <summary>Added for an overlay, which must lie above the popup that it leaves visible.</summary>
    public const int OverlayStep = 5;

    public const int Story = 50;
    public const int Message = 60;
    public const int Notice = 80;

    /// <summary>Floating texts and flying coins.</summary>
    public const int Over = 90;

    public const int Fade = 99;
}
