/*
 * Moves its object along the straight line between From and To.
 */
namespace CinderMarch.Engine.Ui.Tweens;

using CinderMarch.Engine.Scene;

/// <summary>Tweens the local or the world position.</summary>
public sealed class PositionTween : Tween<Vector3>
{
    /// <summary>
    /// Decides in which space From and To are read. Play leaves it unchanged but writes the start
    /// position at once, so set it first.
    /// </summary>
    public bool WorldSpace { get; set; }

    public override Vector3 Value
    {
        get => WorldSpace ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (WorldSpace)
                Transform.Position = value;
            else
                Transform.LocalPosition = value;
        }
    }

    protected override Vector3 Blend(Vector3 from, Vector3 to, float progress) => Vector3.Lerp(from, to, progress);
}
