namespace CinderMarch.Engine.Ui;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>
/// The top of a tree of widgets: a panel as large as the virtual screen, whose children are measured in virtual pixels.
/// All roots share one space, centred on the world's origin, and one <see cref="UiCamera"/>.
/// </summary>
public sealed class UiRoot : UiPanel
{
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    /// <summary>The reference screen spans the interface's world from -1 to 1 in height.</summary>
    public const float PixelsPerUnit = ReferenceHeight / 2f;

    static readonly List<UiRoot> _running = [];

    /// <summary>The density that every label was last laid out for.</summary>
    static float _arrangedDensity = 1;

    /// <summary>1280 by 720 at 16:9. A wider screen adds width, a narrower one adds height.</summary>
    public static (int Width, int Height) VirtualSize => Screen.Aspect < (float)ReferenceWidth / ReferenceHeight
        ? (ReferenceWidth, (int)MathF.Round((float)ReferenceWidth / Screen.Width * Screen.Height))
        : ((int)MathF.Round((float)ReferenceHeight / Screen.Height * Screen.Width), ReferenceHeight);

    /// <summary>Screen pixels to one virtual pixel.</summary>
    public static float Density => (float)Screen.Height / VirtualSize.Height;

    internal static List<UiRoot> All => _running;

    static Vector2 ScreenMiddle => new Vector2(Screen.Width, Screen.Height) / 2;

    public static Vector2 WorldToScreen(Vector2 point) => point * PixelsPerUnit * Density + ScreenMiddle;

    public static Vector2 ScreenToWorld(Vector2 point) => (point - ScreenMiddle) / (PixelsPerUnit * Density);

    protected override void OnEnable()
    {
        _running.Add(this);
        Transform.LocalScale = new Vector3(1 / PixelsPerUnit);
        HandleInput();
    }

    protected override void OnDisable() => _running.Remove(this);

    protected override void HandleInput()
    {
        var (width, height) = VirtualSize;
        SetSize(width, height);
        if (Density != _arrangedDensity)
            FollowDensity();
    }

    /// <summary>A window made smaller or larger draws text at another size, which a label may have to grow to keep legible.</summary>
    static void FollowDensity()
    {
        _arrangedDensity = Density;
        foreach (var label in Scenes.FindAll<UiLabel>(includeInactive: true))
            label.FollowDensity();
    }
}
