namespace CinderMarch.Engine.Physics;

using CinderMarch.Engine.Maths;

/// <summary>A rectangle whose shorter sides are half circles; with equal sides, a circle.</summary>
public sealed class CapsuleCollider : Collider
{
    internal override float CornerRadius(Rect worldRect) => MathF.Min(worldRect.Width, worldRect.Height) / 2;
}
