namespace CinderMarch.Engine.Ui.Pointer;

/// <summary>A component beside a <see cref="UiHitArea"/> that hears the pointer go down on it and come up again.</summary>
public interface IPressHandler
{
    void OnPress(bool pressed);
}
