namespace CinderMarch.Engine.Physics;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;

/// <summary>A trigger area in the x-y plane. Nothing pushes or bounces: colliders only report contacts and stop rays.</summary>
public abstract class Collider : Component
{
    Vector2 _offset;
    Vector2 _size = Vector2.One;

    // The last rectangle worked out, good while the transform has not moved since.
    Rect _worldRect;
    int _rectMoves;
    bool _hasRect;

    public Vector2 Offset
    {
        get => _offset;
        set => (_offset, _hasRect) = (value, false);
    }

    public Vector2 Size
    {
        get => _size;
        set => (_size, _hasRect) = (value, false);
    }

    /// <summary>The object layers whose colliders this one reports contacts with.</summary>
    public int ContactMask { get; set; } = Layers.Everything;

    /// <summary>The upright rectangle round the collider, in world units.</summary>
    public Rect WorldRect
    {
        get
        {
            // Reading the matrix first lets the transform count its next move.
            ref readonly Matrix4x4 m = ref Transform.LocalToWorld;
            if (_hasRect && _rectMoves == Transform.Moves)
                return _worldRect;

            Vector2 extent = Vector2.Abs(new Vector2(m.M11, m.M12) * _size.X) + Vector2.Abs(new Vector2(m.M21, m.M22) * _size.Y);
            _worldRect = Rect.FromCenter(Vector3.Transform(new Vector3(_offset, 0), m).XY(), extent);
            (_rectMoves, _hasRect) = (Transform.Moves, true);
            return _worldRect;
        }
    }

    /// <summary>Those that it touched at the last fixed step.</summary>
    internal HashSet<Collider> Touching { get; set; } = [];

    /// <summary>How far the corners of <see cref="WorldRect"/> are rounded.</summary>
    internal virtual float CornerRadius(Rect worldRect) => 0;

    private protected override void RunningChanged() => Physics.SetRunning(this, IsRunning);
}
