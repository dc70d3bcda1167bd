namespace CinderMarch.Engine;

/// <summary>A trigger area in the x-y plane. Nothing pushes or bounces: colliders only report contacts and stop rays.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The object layers whose colliders this one reports contacts with.</summary>
    public int ContactMask { get; set; } = Layers.Everything;

    /// <summary>The upright rectangle round the collider, in world units.</summary>
    public Rect WorldRect
    {
        get
        {
            ref readonly Matrix4x4 m = ref Transform.LocalToWorld;
            Vector2 size = Vector2.Abs(new Vector2(m.M11, m.M12) * Size.X) + Vector2.Abs(new Vector2(m.M21, m.M22) * Size.Y);
            return Rect.FromCenter(Transform.ToWorld(new Vector3(Offset, 0)).XY(), size);
        }
    }

    /// <summary>Those that it touched at the last fixed step.</summary>
    internal List<Collider> Touching { get; } = [];

    /// <summary>How far the corners of <see cref="WorldRect"/> are rounded.</summary>
    internal virtual float CornerRadius(Rect worldRect) => 0;

    private protected override void RunningChanged() => Physics.SetRunning(this, IsRunning);
}
