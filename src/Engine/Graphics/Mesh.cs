namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Maths;

/// <summary>Triangles with texture coordinates, which count from the texture's lower left corner.</summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];

    /// <summary>Three indices a triangle. Both faces are drawn.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>A rectangle facing the viewer that shows the whole texture.</summary>
    public static Mesh Quad(Rect rect) => new()
    {
        Vertices = [new(rect.X, rect.Y, 0), new(rect.XMax, rect.Y, 0), new(rect.X, rect.YMax, 0), new(rect.XMax, rect.YMax, 0)],
        Uvs = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Triangles = [0, 2, 1, 2, 3, 1],
    };
}
