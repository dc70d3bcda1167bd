namespace CinderMarch.Desktop.Host;

/// <summary>What the mouse and keys need of the window: where its points lie on the screen, and whether it fills it.</summary>
interface IInputWindow
{
    /// <summary>The screen pixel, from the lower left corner, of a point of the window counted from its upper left.</summary>
    Vector2 ToScreen(float x, float y);

    bool Fullscreen { get; set; }
}
