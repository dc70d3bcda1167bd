namespace CinderMarch.Engine.Graphics;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Maths;

/// <summary>A corner of a triangle: pixels and texture coordinates from the upper left, colour premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);
