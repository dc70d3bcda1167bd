namespace CinderMarch.Engine.Ui.Pointer;

/// <summary>A component that is offered the drags which begin on its object or beneath it. The nearest taker gets them.</summary>
public interface IDragHandler
{
    /// <summary>Returns whether it takes the drag.</summary>
    bool OnDragStart();

    /// <param name="delta">The pointer's movement in virtual pixels.</param>
    void OnDrag(Vector2 delta);

    void OnDragEnd();
}
