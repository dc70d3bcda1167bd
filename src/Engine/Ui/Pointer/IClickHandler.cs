namespace CinderMarch.Engine.Ui.Pointer;

/// <summary>A component beside a <see cref="UiHitArea"/> that hears a press end on it without having become a drag.</summary>
public interface IClickHandler
{
    void OnClick();
}
