namespace CinderMarch.Engine.Animation;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Scene;

/// <summary>A loaded model, shared by all its copies. A slot is one channel of one node.</summary>
public sealed class Model
{
    internal const int Channels = 3;

    public Model(ModelFile file)
    {
        File = file;
        Rest = [.. file.Nodes.SelectMany(node => new[] { node.Position, node.Rotation, node.Scale })];
        Tracks = Array.ConvertAll(file.Clips, clip =>
        {
            var bySlot = new ModelFile.Track?[Rest.Length];
            foreach (ModelFile.Track track in clip.Tracks)
                bySlot[track.Node * Channels + (int)track.Channel] = track;
            return bySlot;
        });
        DrivenSlots = [.. Enumerable.Range(0, Rest.Length).Where(slot => Tracks.Any(clip => clip[slot] is not null))];
    }

    internal ModelFile File { get; }
    internal Vector3[] Rest { get; }

    /// <summary>By clip, then by slot.</summary>
    internal ModelFile.Track?[][] Tracks { get; }

    /// <summary>The slots that any clip moves. The others belong to the game's code.</summary>
    internal int[] DrivenSlots { get; }

    /// <summary>Makes <paramref name="root"/> a copy of the model, at rest and still without a material.</summary>
    public void Build(SceneObject root)
    {
        var nodes = new Transform[File.Nodes.Length];
        for (int i = 0; i < nodes.Length; i++)
        {
            ModelFile.Node node = File.Nodes[i];
            nodes[i] = new SceneObject(node.Name, node.Parent < 0 ? root.Transform : nodes[node.Parent]).Transform;
            (nodes[i].LocalPosition, nodes[i].LocalEuler, nodes[i].LocalScale) = (node.Position, node.Rotation, node.Scale);
            if (node.Quad is { } quad)
                nodes[i].Object.Add(new MeshRenderer { Mesh = Mesh.Quad(quad) });
        }

        root.Transform.Poser = root.Add(new ModelAnimator(this, nodes));
    }
}
