namespace CinderMarch.Engine.Ui.Pointer;

/// <summary>A component beside a <see cref="UiHitArea"/> that hears the pointer come and go.</summary>
public interface IHoverHandler
{
    void OnHover(bool over);
}
