namespace CinderMarch.Engine.Scene;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Maths;

/// <summary>Where an object stands, and its place in the hierarchy. y is up; z points away from the viewer.</summary>
public sealed class Transform : Destructible
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _localToWorld;

    // While this is set, it is set on everything beneath as well.
    bool _stale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        (Object, Parent) = (owner, parent);
        Siblings.Add(this);
    }

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => ChildList;
    public int ChildCount => ChildList.Count;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    /// <summary>In degrees; see <see cref="MathUtil.Euler(Vector3)"/>.</summary>
    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = MathUtil.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the top down; exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_stale)
                Recompute();
            return ref _localToWorld;
        }
    }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>
    /// Told when the transform's place in the world may have changed since <see cref="LocalToWorld"/> was last read, by a
    /// change to it or to one above it. It is told once until the next read.
    /// </summary>
    public IMoveWatcher? Watcher { get; set; }

    /// <summary>Counts the times that the transform may have moved in the world after being read; see <see cref="Watcher"/>.</summary>
    internal int Moves { get; private set; }

    internal static List<Transform> Roots { get; } = [];
    internal List<Transform> ChildList { get; } = [];

    /// <summary>Set on the root of a model, which is posed only when someone asks where its limbs are.</summary>
    internal ModelAnimator? Poser { get; set; }

    List<Transform> Siblings => Parent?.ChildList ?? Roots;

    /// <param name="parent">Null is the top of the scene.</param>
    /// <param name="keepWorld">True leaves the object where it is seen; false keeps its local values.</param>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (!parent.IsAlive())
            parent = null;
        if (parent == Parent || Destroyed)
            return;

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorld)
        {
            Vector3 above = parent?.WorldScale ?? Vector3.One;
            (Position, Rotation) = (position, rotation);
            LocalScale = above.X * above.Y * above.Z == 0 ? scale : scale / above;
        }

        Object.RefreshActive();
        Object.NotifyParentChanged();
    }

    /// <summary>The descendant at a path of names joined by "/".</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in ChildList)
        {
            if (name.SequenceEqual(child.Object.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>True for <paramref name="ancestor"/> itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Vector3 point = Parent?.ToLocal(worldPoint) ?? worldPoint;
        point = Vector3.Transform(point - _localPosition, Quaternion.Conjugate(_localRotation));
        return new Vector3(Unscale(point.X, _localScale.X), Unscale(point.Y, _localScale.Y), Unscale(point.Z, _localScale.Z));

        static float Unscale(float value, float scale) => scale == 0 ? 0 : value / scale;
    }

    internal void Detach()
    {
        Siblings.Remove(this);
        Parent = null;
    }

    internal void Invalidate()
    {
        if (_stale)
            return;

        _stale = true;
        Moves++;
        Watcher?.Moved(this);
        foreach (Transform child in ChildList)
            child.Invalidate();
    }

    void Recompute()
    {
        // The parent comes first: asking for it may pose a model, and so change this node's local values.
        Matrix4x4 above = Parent?.LocalToWorld ?? Matrix4x4.Identity;
        Poser?.PoseIfStale();

        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        _localToWorld = local * above;
        _stale = false;
    }
}
