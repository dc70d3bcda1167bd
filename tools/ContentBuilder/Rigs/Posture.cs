namespace CinderMarch.ContentBuilder.Rigs;
/// <summary>A rig at one moment: every node relative to its parent, in SVG units and clockwise degrees.</summary>
sealed class Posture(Rig rig)
{
    public sealed class Bone(Vector2 position)
    {
        public Vector2 Position = position;
        public float Angle;
        public Vector2 Scale = Vector2.One;
    }

    readonly Dictionary<string, Bone> _bones = rig.Nodes.ToDictionary(entry => entry.Key, entry => new Bone(entry.Value.Joint));

    /// <summary>The point that each reaching limb reaches for.</summary>
    public Dictionary<string, (Vector2 Point, string? On)> Reaches { get; } = [];

    public Bone this[string node] => _bones[node];

    /// <summary>The same turn, counted the shorter way round.</summary>
    public static float Shortest(float degrees) => degrees - 360 * MathF.Round(degrees / 360);

    public float AngleOf(string? node) => node == null ? 0 : _bones[node].Angle + AngleOf(rig.Nodes[node].Parent);

    public void SetAngleOf(string node, float absolute) => _bones[node].Angle = absolute - AngleOf(rig.Nodes[node].Parent);

    /// <summary>A point of the node's own space in the figure's.</summary>
    public Vector2 PlaceOf(string? node, Vector2 point = default) =>
        node == null ? point : PlaceOf(rig.Nodes[node].Parent, _bones[node].Position + Turned(point, _bones[node].Angle));

    /// <summary>Bends the reaching limbs to their points, then draws the stretching nodes taut.</summary>
    public void Solve()
    {
        // A limb that holds on to a node comes last, as the other arm may be carrying that node.
        foreach (var (limb, (point, on)) in Reaches.OrderBy(reach => reach.Value.On != null))
            Reach(rig.Limbs[limb], PlaceOf(on, point), endAngle: AngleOf(on ?? rig.Limbs[limb].End));

        foreach (var (node, target) in rig.Stretches)
        {
            var span = PlaceOf(target) - PlaceOf(node);
            var slack = Vector2.Distance(rig.Nodes[node].Joint, rig.Nodes[target].Joint);
            SetAngleOf(node, Heading(span) - Heading(Vector2.UnitY));
            _bones[node].Scale = new Vector2(1, span.Length() / slack);
        }
    }

    void Reach(RigLimb limb, Vector2 point, float endAngle)
    {
        var (upper, lower) = (_bones[limb.Lower].Position, _bones[limb.End].Position);
        var span = point - PlaceOf(limb.Upper);
        var cosine = (upper.LengthSquared() + span.LengthSquared() - lower.LengthSquared())
            / (2 * upper.Length() * span.Length());
        var opening = float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));

        SetAngleOf(limb.Upper, Heading(span) + (limb.BendsForward ? -opening : opening) - Heading(upper));
        SetAngleOf(limb.Lower, Heading(point - PlaceOf(limb.Lower)) - Heading(lower));
        SetAngleOf(limb.End, endAngle);
    }

    static float Heading(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    static Vector2 Turned(Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
