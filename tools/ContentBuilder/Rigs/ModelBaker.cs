namespace CinderMarch.ContentBuilder.Rigs;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Maths;

/// <summary>Turns a rig and the frames of a figure's limbs into the model that the game loads.</summary>
sealed class ModelBaker
{
    const float UnitsPerWorldUnit = 200;
    const float DepthPerLayer = 0.001f;
    const float SamplesPerSecond = 60;
    const float AngleTolerance = 0.5f;
    const float PlaceTolerance = 0.4f / UnitsPerWorldUnit;
    const float ScaleTolerance = 0.004f;
    const string WaistRole = "Waist";

    readonly Rig _rig;
    readonly IReadOnlyDictionary<string, Rect> _frames;
    readonly List<ModelFile.Node> _nodes = [];
    readonly OrderedDictionary<string, int> _indices = [];

    // For each rig node, the model node that its children hang on.
    readonly Dictionary<string, int> _sockets = [];

    /// <param name="frames">The rectangle that each node's picture covers, in SVG units from its top left corner.</param>
    public ModelBaker(Rig rig, IReadOnlyDictionary<string, Rect> frames)
    {
        (this._rig, this._frames) = (rig, frames);

        // The model rests in the first pose of its first clip, for those who show it without playing one.
        var rest = new ClipSampler(rig, rig.Clips.GetAt(0).Value).At(0);
        foreach (var name in frames.Keys.Concat(rig.Attachments.Values.Select(attachment => attachment.Node)))
        {
            foreach (var node in rig.Lineage(name).Reverse().Where(node => !_indices.ContainsKey(node.Name)))
                Add(node, rest);
        }
    }

    /// <summary>The rig's nodes that the model has: those that show a picture or start a shot, and what they hang on.</summary>
    public IEnumerable<RigNode> UsedNodes => _indices.Keys.Select(name => _rig.Nodes[name]);

    public static Vector3 ToWorld(Vector2 point) => new Vector3(point.X, -point.Y, 0) / UnitsPerWorldUnit;

    public string PathOf(RigNode node) => PathOf(_indices[node.Name]);

    public ModelFile Bake() => new([.. _nodes], [.. _rig.Clips.Values.Select(Bake)]);

    string PathOf(int index) => (_nodes[index].Parent < 0 ? "" : PathOf(_nodes[index].Parent) + "/") + _nodes[index].Name;

    void Add(RigNode node, Posture rest)
    {
        var parent = node.Parent == null ? -1 : _sockets[node.Parent];
        if (node.Role == WaistRole)
        {
            // The game aims by turning the waist about its own y axis, so a mount lays that axis across the screen
            // and a socket stands the body up again.
            var mount = Add(new(node.Name + "-mount", parent, Position(node, rest), new Vector3(90, 0, 0), Vector3.One));
            _indices[node.Name] = Add(new(node.Name, mount, Vector3.Zero, Vector3.Zero, Vector3.One));
            _sockets[node.Name] = Add(new(node.Name + "-socket", mount + 1, Vector3.Zero, new Vector3(-90, 0, 0), Vector3.One));
            return;
        }

        Rect? quad = _frames.TryGetValue(node.Name, out var frame) ? Quad(frame) : null;
        var rotation = new Vector3(0, 0, Posture.Shortest(-rest[node.Name].Angle));
        _indices[node.Name] = Add(new(node.Name, parent, Position(node, rest), rotation, Scale(node, rest), quad));
        _sockets[node.Name] = _indices[node.Name];
    }

    int Add(ModelFile.Node node)
    {
        _nodes.Add(node);
        return _nodes.Count - 1;
    }

    ModelFile.Clip Bake(RigClip clip)
    {
        var steps = (int)MathF.Ceiling(clip.Length * SamplesPerSecond);
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(step => clip.Length * step / steps)
            .Concat(clip.Keys.Select(key => key.Time)).Select(time => MathF.Round(time, 3)).Distinct().Order()];
        var postures = Array.ConvertAll(times, new ClipSampler(_rig, clip).At);

        var tracks = new List<ModelFile.Track>();
        foreach (var node in UsedNodes.Where(node => node.Role != WaistRole))
        {
            var index = _indices[node.Name];
            var baked = _nodes[index];
            Keep(ModelFile.Channel.Position, [.. postures.Select(at => Position(node, at))], baked.Position, PlaceTolerance);
            Keep(ModelFile.Channel.Rotation, Rotations(node, postures), baked.Rotation, AngleTolerance);
            Keep(ModelFile.Channel.Scale, [.. postures.Select(at => Scale(node, at))], baked.Scale, ScaleTolerance);

            void Keep(ModelFile.Channel channel, Vector3[] values, Vector3 rest, float tolerance)
            {
                if (values.Any(value => Vector3.Distance(value, rest) > tolerance))
                    tracks.Add(TrackThinner.Thin(index, channel, times, values, tolerance));
            }
        }

        return new ModelFile.Clip(clip.Name, clip.Length, clip.Wrap, [.. tracks], clip.Pace / UnitsPerWorldUnit);
    }

    /// <summary>Counted on from one sample to the next, so that a limb that swings right round never jumps a turn back.</summary>
    static Vector3[] Rotations(RigNode node, Posture[] postures)
    {
        var angle = 0f;
        return Array.ConvertAll(postures, at => new Vector3(0, 0, angle += Posture.Shortest(-at[node.Name].Angle - angle)));
    }

    Vector3 Position(RigNode node, Posture posture) =>
        ToWorld(posture[node.Name].Position) with { Z = (Layer(node.Parent) - Layer(node.Name)) * DepthPerLayer };

    static Vector3 Scale(RigNode node, Posture posture) => new(posture[node.Name].Scale, 1);

    int Layer(string? node) => node == null ? 0 : _rig.Nodes[node].Layer ?? Layer(_rig.Nodes[node].Parent);

    static Rect Quad(Rect frame)
    {
        var bottomLeft = ToWorld(new Vector2(frame.X, frame.Y + frame.Height));
        return new Rect(bottomLeft.X, bottomLeft.Y, frame.Width / UnitsPerWorldUnit, frame.Height / UnitsPerWorldUnit);
    }
}
