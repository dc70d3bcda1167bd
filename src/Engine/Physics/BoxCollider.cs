namespace CinderMarch.Engine.Physics;

/// <summary>A rectangle. A turned one counts as the upright rectangle round it.</summary>
public sealed class BoxCollider : Collider;
