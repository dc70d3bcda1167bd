/*
 * Builds one Rig from a rig file and those it includes, statement by statement in reading order.
 * Include splits each line and hands it to Read, which picks the reader for its first word.
 * Between lines, _clip and _open remember which clip and which list of settings an indented line
 * belongs to. Names of nodes, limbs and base poses are checked when they are read, so they must be
 * declared first, while a later statement of the same name replaces the earlier one.
 */
namespace CinderMarch.ContentBuilder.Rigs;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Ui;

/// <summary>Reads rig files into one <see cref="Rig"/>. The format is described in <c>content/rigs/README.md</c>.</summary>
sealed class RigReader(string folder)
{
    const string Root = "root";

    /// <summary>
    /// Names already read; a second include of one does nothing, which also stops files that
    /// include each other from going round for ever.
    /// </summary>
    readonly HashSet<string> _included = [];
    RigClip? _clip;

    // Where an indented line of settings goes.
    List<Setting>? _open;

    public Rig Rig { get; } = new();

    public void Include(string name, RigLine askedAt)
    {
        var file = Path.Combine(folder, name + ".rig");
        if (!File.Exists(file))
            throw askedAt.Mistake($"there is no rig '{name}'");
        if (!_included.Add(name))
            return;

        foreach (var (index, whole) in File.ReadLines(file).Index())
        {
            var text = whole.Split('#')[0];
            // What precedes the first colon is the statement, and what follows it is settings.
            var halves = text.Split(':', 2);
            var line = new RigLine(file, index + 1, []).With(halves[0]);
            if (line.Words.Length > 0)
                Read(line, halves.ElementAtOrDefault(1) ?? "", isIndented: text[0] == ' ');
        }
    }

    void Read(RigLine line, string settings, bool isIndented)
    {
        // A line at the margin closes the clip or pose above it, so an "at" that is not indented
        // finds no clip and is a mistake.
        if (!isIndented)
            (_clip, _open) = (null, null);

        switch (line[0])
        {
            case "include": Include(line[1], line); break;
            case "node": ReadNode(line); break;
            case "layer": Rig.Nodes[line[1]] = Rig.Nodes[Node(line, 1)] with { Layer = (int)line.Float(2) }; break;
            case "limb": ReadLimb(line); break;
            case "stretch": Rig.Stretches[Node(line, 1)] = Node(line, 2); break;
            case "attach": Rig.Attachments[line[1]] = (Node(line, 2), line.Point(3)); break;
            // Bias adds up over statements and files, where a pose of the same name would be
            // replaced.
            case "bias": Rig.Bias.AddRange(Settings(line, string.Join(' ', line.Words[1..]))); break;
            case "pose": ReadPose(line, line.Words[2..], settings); break;
            // Keeping word 1 among the bases puts the pose's present settings first, so the pose
            // must exist and the new settings win.
            case "amend": ReadPose(line, line.Words[1..], settings); break;
            case "clip": ReadClip(line); break;
            // Must stay ahead of the next case, which would take these words for settings of the
            // open key.
            case "at" or "wave" or "gait" or "step" when _clip != null: ReadInClip(_clip, line, settings); break;
            case var _ when _open != null: _open.AddRange(Settings(line, string.Join(' ', line.Words))); break;
            default: throw line.Mistake($"'{line[0]}' begins no statement here");
        }
    }

    void ReadNode(RigLine line)
    {
        var node = new RigNode(line[1], line[2] == Root ? null : Node(line, 2), line.Point(3));
        // The old nodes are still in place here. If b hangs on a, a new a that hangs on b is
        // caught; otherwise Lineage would never end.
        if (node.Parent != null && Rig.Lineage(node.Parent).Any(above => above.Name == node.Name))
            throw line.Mistake($"'{node.Name}' would hang on itself");

        // Options come in pairs of name and value. The node starts afresh, so declaring it again
        // drops options it had before.
        for (var option = 4; option < line.Words.Length; option += 2)
        {
            node = line[option] switch
            {
                "layer" => node with { Layer = (int)line.Float(option + 1) },
                "sheet" => node with { Sheet = line[option + 1] },
                "piece" => node with { Piece = line[option + 1] },
                "role" => node with { Role = line[option + 1] },
                _ => throw line.Mistake($"a node has no option '{line[option]}'"),
            };
        }

        Rig.Nodes[node.Name] = node;
    }

    void ReadLimb(RigLine line) =>
        Rig.Limbs[line[1]] = new RigLimb(line[1], Node(line, 2), Node(line, 3), Node(line, 4), line[5] == "forward");

    /// <summary>
    /// Copies the settings of the bases, so amending a base later leaves this pose as it was.
    /// Indented lines that follow add to the same list through _open.
    /// </summary>
    void ReadPose(RigLine line, string[] bases, string settings) =>
        Rig.Poses[line[1]] = _open = [.. bases.SelectMany(name => Rig.Pose(name, line)), .. Settings(line, settings)];

    void ReadClip(RigLine line)
    {
        // Word 4 is passed over unread and the number is taken from word 5; without either, the
        // hit is at 0.
        var hit = line.Words.Length > 4 ? line.Float(5) : 0;
        Rig.Clips[line[1]] = _clip = new RigClip(line[1], line.Float(2), line.Choice<WrapMode>(3), hit);
        // As the hit is 0 by default, this also turns away a clip of no length, by which
        // ClipSampler would divide.
        if (_clip.Length <= hit)
            throw line.Mistake("a clip must go on after its hit");
    }

    void ReadInClip(RigClip into, RigLine line, string settings)
    {
        switch (line[0])
        {
            case "wave":
                into.Waves.Add(new(Node(line, 1), line.Choice<RigClip.Axis>(2), line.Float(3), line.Float(4), line.Float(5)));
                break;
            case "gait":
                into.Gait = (line.Float(1), line.Float(2));
                break;
            case "step":
                var limb = Rig.Limbs.ContainsKey(line[1]) ? line[1] : throw line.Mistake($"there is no limb '{line[1]}'");
                into.Steps.Add(new(limb, line.Point(2), line.Float(3), line.Float(4), line.Float(5)));
                break;
            default:
                var time = line.Float(1);
                // ClipSampler searches the keys by time and divides by the gap between two, so
                // equal times are refused. After a key at 0.4 in a clip of 0.8, the next must lie
                // above 0.4 and at most at 0.8.
                if (into.Keys.Count == 0 ? time != 0 : time <= into.Keys[^1].Time || time > into.Length)
                    throw line.Mistake("keys must run in order, from 0 to at most the clip's length");

                // The easing may be left out: the parse then fails and leaves Smooth, the first
                // value, and the pose names begin at word 2 instead of 3.
                var isEased = Enum.TryParse(line.Words.ElementAtOrDefault(2), ignoreCase: true, out RigClip.Ease ease);
                into.Keys.Add(new(line, time, ease, line.Words[(isEased ? 3 : 2)..], _open = [.. Settings(line, settings)]));
                break;
        }
    }

    /// <summary>
    /// A limb's name wins over a node's of the same name. The sequence is lazy, so mistakes surface
    /// when the caller copies it into a list.
    /// </summary>
    IEnumerable<Setting> Settings(RigLine source, string text) => text
        .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(source.With)
        .SelectMany(line => Rig.Limbs.TryGetValue(line[0], out var limb) ? LimbSettings(limb, line) : [NodeSetting(line)]);

    Setting[] LimbSettings(RigLimb limb, RigLine line)
    {
        // The point is in the space of the held node, whose angle the limb's end takes over in
        // Posture.Solve.
        if (line[1] == "on")
            return [new(limb.Name, Place: line.Point(3), On: Node(line, 2))];
        if (line[1].Contains(','))
            return [new(limb.Name, Place: line.Point(1)), new(limb.End, line.Float(2))];

        var (upper, lower, end) = (line.Float(1), line.Float(2), line.Float(3));
        // The clearing entry removes a reach left by an earlier pose, which would otherwise bend
        // the limb away from these three angles.
        return [new(limb.Name, Clears: true), new(limb.Upper, upper), new(limb.Lower, lower), new(limb.End, end)];
    }

    Setting NodeSetting(RigLine line)
    {
        var setting = new Setting(Node(line, 0));
        for (var index = 1; index < line.Words.Length; index++)
        {
            // The form of each word tells its meaning, so order is free: "4,-2 30 *1.1" is a
            // shift, an angle and a scale.
            setting = line[index] switch
            {
                "follows" => setting with { Clears = true },
                ['*', .. var scale] => setting with { Scale = line.Float(scale) },
                var word when word.Contains(',') => setting with { Place = line.Point(index) },
                _ => setting with { Angle = line.Float(index) },
            };
        }

        return setting;
    }

    string Node(RigLine line, int index) =>
        Rig.Nodes.ContainsKey(line[index]) ? line[index] : throw line.Mistake($"there is no node '{line[index]}'");
}
