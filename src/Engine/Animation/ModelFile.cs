namespace CinderMarch.Engine.Animation;

using CinderMarch.Engine.Maths;

/// <summary>A baked model, "Models/name.json": a tree of nodes and the clips that move them. Lengths are world units.</summary>
/// <param name="Nodes">Parents stand before their children.</param>
public sealed record ModelFile(ModelFile.Node[] Nodes, ModelFile.Clip[] Clips)
{
    public enum Channel { Position, Rotation, Scale }

    /// <param name="Parent">An index into the nodes; -1 hangs the node on the model's root.</param>
    /// <param name="Rotation">Euler angles in degrees.</param>
    /// <param name="Quad">The picture that the node carries, in its local plane; null for a bare joint.</param>
    public sealed record Node(string Name, int Parent, Vector3 Position, Vector3 Rotation, Vector3 Scale, Rect? Quad = null);

    /// <param name="Pace">For a gait, the speed over the ground at which its feet do not slide; else 0.</param>
    public sealed record Clip(string Name, float Length, WrapMode Wrap, Track[] Tracks, float Pace = 0);

    /// <summary>Local values of one channel of one node, joined by straight lines. A channel without a track stays at rest.</summary>
    /// <param name="Values">x, y and z for each of the times.</param>
    public sealed record Track(int Node, Channel Channel, float[] Times, float[] Values)
    {
        public Vector3 Evaluate(float time)
        {
            int next = Times.AsSpan().BinarySearch(time);
            if (next >= 0)
                return At(next);

            next = ~next;
            if (next == 0 || next == Times.Length)
                return At(next == 0 ? 0 : next - 1);
            return Vector3.Lerp(At(next - 1), At(next), (time - Times[next - 1]) / (Times[next] - Times[next - 1]));
        }

        Vector3 At(int key) => new(Values.AsSpan(key * 3, 3));
    }
}
