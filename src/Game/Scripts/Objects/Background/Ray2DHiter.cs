namespace CinderMarch.Scripts.Objects.Background;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Physics;
using CinderMarch.Engine.Scene;

/// <summary>A probe for debugging: lists what a ray from its position meets on its own object's layer.</summary>
internal class Ray2DHiter : Component
{
    const float Length = 10;

    public readonly List<Transform> Hits = [];
    public Vector3 Dir;

    readonly List<RayHit> _rayHits = [];

    protected override void Update()
    {
        Physics.Raycast(Transform.Position.XY(), Dir.XY(), Length, 1 << Object.Layer, _rayHits);
        Hits.Clear();
        foreach (var hit in _rayHits)
            Hits.Add(hit.Collider.Transform);
    }
}
