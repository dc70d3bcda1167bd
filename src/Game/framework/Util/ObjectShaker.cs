namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;

/// <summary>Shakes its object about its rest position. A pause ends the shake.</summary>
internal sealed class ObjectShaker : Component
{
    public Vector2 Min = new(-0.5f), Max = new(0.5f);
    public Vector3 OriginalPos;

    /// <summary>Game seconds left.</summary>
    public float Duration;

    public float Amount;

    /// <summary>Widen the range: to both sides, and upward.</summary>
    public float AddX, AddY;

    public bool Playing { get; private set; }

    public void Play(float duration, float amount, float addX, float addY)
    {
        // The camera moves when the window is resized, so the rest position is taken anew.
        if (!Playing)
            OriginalPos = Transform.LocalPosition;
        (Duration, Amount, AddX, AddY, Playing) = (duration, amount, addX, addY, true);
    }

    protected override void Start()
    {
        if (!Playing)
            OriginalPos = Transform.LocalPosition;
    }

    protected override void Update()
    {
        if (!Playing)
            return;

        if (Duration <= 0 || Clock.Scale == 0)
        {
            (Transform.LocalPosition, Playing) = (OriginalPos, false);
            return;
        }

        Vector3 offset = Rng.InsideUnitSphere * Amount;
        offset.X = offset.X.Clamp(Min.X - AddX, Max.X + AddX);
        offset.Y = offset.Y.Clamp(Min.Y, Max.Y + AddY);
        Transform.LocalPosition = OriginalPos + offset;
        Duration -= Clock.Delta;
    }
}
