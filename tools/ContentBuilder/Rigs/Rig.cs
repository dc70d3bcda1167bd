namespace CinderMarch.ContentBuilder.Rigs;

/// <summary>A skeleton with its poses and clips, put together from the files of <c>content/rigs</c>.</summary>
sealed class Rig
{
    /// <summary>Every key starts from these: the legs at rest and the arms at rest.</summary>
    public static readonly string[] RestPoses = ["stand", "guard"];

    public OrderedDictionary<string, RigNode> Nodes { get; } = [];

    public OrderedDictionary<string, RigLimb> Limbs { get; } = [];

    public OrderedDictionary<string, RigClip> Clips { get; } = [];

    public Dictionary<string, List<Setting>> Poses { get; } = [];

    /// <summary>The node that each stretching node reaches to.</summary>
    public Dictionary<string, string> Stretches { get; } = [];

    /// <summary>Where shots start, by the kind of point.</summary>
    public OrderedDictionary<string, (string Node, Vector2 Point)> Attachments { get; } = [];

    /// <summary>Added to every pose.</summary>
    public List<Setting> Bias { get; } = [];

    /// <summary>The node and those it hangs on, up to the root.</summary>
    public IEnumerable<RigNode> Lineage(string name)
    {
        for (var next = name; next != null; next = Nodes[next].Parent)
            yield return Nodes[next];
    }

    public List<Setting> Pose(string name, RigLine usedAt) =>
        Poses.GetValueOrDefault(name) ?? throw usedAt.Mistake($"there is no pose '{name}'");
}
