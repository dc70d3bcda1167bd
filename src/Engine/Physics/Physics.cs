namespace CinderMarch.Engine.Physics;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;

/// <summary>Contacts and ray casts among the running colliders, always at their present places.</summary>
public static class Physics
{
    static readonly List<Collider> _running = [];
    static readonly List<(Collider Own, Collider Other)> _begun = [];
    static readonly ContactGrid _grid = new();
    static readonly List<int> _near = [];
    static HashSet<Collider> _spareTouching = [];

    /// <summary>Fills <paramref name="hits"/> with every collider on those layers along the ray, nearest first.</summary>
    public static void Raycast(Vector2 origin, Vector2 direction, float length, int layerMask, List<RayHit> hits)
    {
        hits.Clear();
        direction = new Vector3(direction, 0).Normalized().XY();
        foreach (Collider collider in _running)
        {
            if (!Layers.Contains(layerMask, collider.Object.Layer))
                continue;

            Rect rect = collider.WorldRect;
            float enter = 0, leave = length;
            if (!Narrow(origin.X, direction.X, rect.X, rect.XMax, ref enter, ref leave)
                || !Narrow(origin.Y, direction.Y, rect.Y, rect.YMax, ref enter, ref leave))
                continue;

            int place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > enter)
                place--;
            hits.Insert(place, new RayHit(collider, enter));
        }
    }

    internal static void SetRunning(Collider collider, bool isRunning)
    {
        if (isRunning)
        {
            _running.Add(collider);
            return;
        }

        _running.Remove(collider);
        collider.Touching.Clear();
        foreach (Collider other in _running)
            other.Touching.Remove(collider);
    }

    internal static void ReportContacts()
    {
        _grid.Build(_running);
        for (int i = 0; i < _running.Count; i++)
        {
            if (IsListenedTo(_running[i].Object))
                FindNewContacts(i);
        }

        foreach ((Collider own, Collider other) in _begun)
        {
            IReadOnlyList<Component> listeners = own.Object.Components;
            for (int i = 0; i < listeners.Count && own.IsRunning && other.IsRunning; i++)
                listeners[i].Notify(Hook.OnContact, other);
        }

        _begun.Clear();
    }

    static bool IsListenedTo(SceneObject owner)
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if ((owner.Components[i].Hooks & (1 << (int)Hook.OnContact)) != 0)
                return true;
        }

        return false;
    }

    /// <summary>New contacts are found in the order of the running colliders, whichever cells they share.</summary>
    static void FindNewContacts(int ownIndex)
    {
        Collider own = _running[ownIndex];
        Rect ownRect = _grid.RectOf(ownIndex);
        float ownRadius = _grid.RadiusOf(ownIndex);
        _grid.FindNear(ownIndex, own.ContactMask, _near);
        HashSet<Collider> before = own.Touching, now = _spareTouching;
        now.Clear();
        foreach (int otherIndex in _near)
        {
            Collider other = _running[otherIndex];
            if (!IsCounted(own, other))
                continue;

            // Two rounded rectangles touch when their square cores are no further apart than the two radii.
            Rect otherRect = _grid.RectOf(otherIndex);
            float radii = ownRadius + _grid.RadiusOf(otherIndex);
            Vector2 gap = Vector2.Abs(ownRect.Center - otherRect.Center) - (ownRect.Size + otherRect.Size) / 2 + new Vector2(radii);
            if (Vector2.Max(gap, Vector2.Zero).LengthSquared() > radii * radii)
                continue;

            now.Add(other);
            if (!before.Contains(other))
                _begun.Add((own, other));
        }

        // Those that are not compared, such as those on another layer now, are left as they were.
        foreach (Collider other in before)
        {
            if (!IsCounted(own, other))
                now.Add(other);
        }

        (own.Touching, _spareTouching) = (now, before);
    }

    static bool IsCounted(Collider own, Collider other) =>
        other.Object != own.Object && Layers.Contains(own.ContactMask, other.Object.Layer);

    /// <summary>Narrows the stretch of the ray to where it lies between two bounds on one axis; false when nothing is left.</summary>
    static bool Narrow(float origin, float direction, float min, float max, ref float enter, ref float leave)
    {
        if (direction == 0)
            return origin >= min && origin <= max;

        float a = (min - origin) / direction, b = (max - origin) / direction;
        enter = MathF.Max(enter, MathF.Min(a, b));
        leave = MathF.Min(leave, MathF.Max(a, b));
        return enter <= leave;
    }
}
