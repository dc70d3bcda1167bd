/*
 * Stores a box as centre and full size, deriving its corners.
 */
namespace CinderMarch.Engine.Maths;
/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds Of(Rect rect) => new(new Vector3(rect.Center, 0), new Vector3(rect.Size, 0));

    /// <summary>
    /// Clamping leaves only inside points unmoved, faces included; a box from Of needs z = 0.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;
}
