namespace CinderMarch.Engine.Physics;

/// <summary>Where a ray enters a collider; the distance is 0 when it starts inside.</summary>
public readonly record struct RayHit(Collider Collider, float Distance);
