namespace CinderMarch.Engine.Animation;

using CinderMarch.Engine.Scene;

// Posing is the costly part of animation, so it is put off until a limb's place is asked for.
public sealed partial class ModelAnimator
{
    // A clip that has only just begun to fade in must still pose the model when it is alone.
    const float LeastWeight = 1e-4f;

    readonly Model model;
    readonly Transform[] nodes;
    readonly List<ClipState> blended = [];
    int[] drivenSlots;
    bool poseIsStale;

    /// <summary>Brings the pose in line with the clip states, after they were changed by hand.</summary>
    public void Sample()
    {
        poseIsStale = true;
        Transform.Invalidate();
    }

    /// <summary>From now on no clip of this copy moves that channel of the node.</summary>
    public void RemoveCurves(Transform node, ModelFile.Channel channel)
    {
        int removed = Array.IndexOf(nodes, node) * Model.Channels + (int)channel;
        drivenSlots = Array.FindAll(drivenSlots, slot => slot != removed);
    }

    internal void PoseIfStale()
    {
        if (!poseIsStale)
            return;

        poseIsStale = false;
        GatherByFallingLayer();
        foreach (int slot in drivenSlots)
        {
            Transform node = nodes[slot / Model.Channels];
            if (!TryBlend(slot, node, out Vector3 value))
                continue;

            switch ((ModelFile.Channel)(slot % Model.Channels))
            {
                case ModelFile.Channel.Position: node.LocalPosition = value; break;
                case ModelFile.Channel.Rotation: node.LocalEuler = value; break;
                case ModelFile.Channel.Scale: node.LocalScale = value; break;
            }
        }
    }

    void GatherByFallingLayer()
    {
        blended.Clear();
        foreach (ClipState state in states)
        {
            if (!state.Enabled)
                continue;

            int place = blended.Count;
            while (place > 0 && blended[place - 1].Layer < state.Layer)
                place--;
            blended.Insert(place, state);
        }
    }

    /// <summary>Each layer takes its weight out of what the layers above have left.</summary>
    bool TryBlend(int slot, Transform node, out Vector3 value)
    {
        value = default;
        float total = 0;
        Vector3? firstTurn = null;
        for (int i = 0; i < blended.Count && total < 1;)
        {
            Vector3 layerSum = default;
            float layerWeight = 0;
            for (int layer = blended[i].Layer; i < blended.Count && blended[i].Layer == layer; i++)
            {
                ClipState state = blended[i];
                if (state.MixRoot is not null && !node.IsUnder(state.MixRoot))
                    continue;

                Vector3 sample = state.Tracks[slot]?.Evaluate(state.PoseTime) ?? model.Rest[slot];
                if (slot % Model.Channels == (int)ModelFile.Channel.Rotation)
                    sample = NearestTurn(sample, firstTurn ??= sample);

                float weight = MathF.Max(state.Weight, LeastWeight);
                layerSum += weight * sample;
                layerWeight += weight;
            }

            float share = (1 - total) / MathF.Max(1, layerWeight);
            value += layerSum * share;
            total += layerWeight * share;
        }

        value = total > 0 ? value / total : value;
        return total > 0;
    }

    /// <summary>An arm that has swung right round must not unwind as the next clip fades in.</summary>
    static Vector3 NearestTurn(Vector3 angles, Vector3 near) => angles - 360 * Vector3.Round((angles - near) / 360);
}
