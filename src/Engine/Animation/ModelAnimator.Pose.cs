namespace CinderMarch.Engine.Animation;

using CinderMarch.Engine.Scene;

// Posing is the costly part of animation, so it is put off until a limb's place is asked for.
public sealed partial class ModelAnimator
{
    // A clip that has only just begun to fade in must still pose the model when it is alone.
    const float LeastWeight = 1e-4f;

    readonly Model _model;
    readonly Transform[] _nodes;
    readonly List<ClipState> _blended = [];
    int[] _drivenSlots;
    bool _poseIsStale;

    /// <summary>Brings the pose in line with the clip states, after they were changed by hand.</summary>
    public void Sample()
    {
        _poseIsStale = true;
        Transform.Invalidate();
    }

    /// <summary>From now on no clip of this copy moves that channel of the node.</summary>
    public void RemoveCurves(Transform node, ModelFile.Channel channel)
    {
        int removed = Array.IndexOf(_nodes, node) * Model.Channels + (int)channel;
        _drivenSlots = Array.FindAll(_drivenSlots, slot => slot != removed);
    }

    internal void PoseIfStale()
    {
        if (!_poseIsStale)
            return;

        _poseIsStale = false;
        GatherByFallingLayer();
        foreach (int slot in _drivenSlots)
        {
            Transform node = _nodes[slot / Model.Channels];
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
        _blended.Clear();
        foreach (ClipState state in _states)
        {
            if (!state.Enabled)
                continue;

            int place = _blended.Count;
            while (place > 0 && _blended[place - 1].Layer < state.Layer)
                place--;
            _blended.Insert(place, state);
        }
    }

    /// <summary>Each layer takes its weight out of what the layers above have left.</summary>
    bool TryBlend(int slot, Transform node, out Vector3 value)
    {
        value = default;
        float total = 0;
        Vector3? firstTurn = null;
        for (int i = 0; i < _blended.Count && total < 1;)
        {
            Vector3 layerSum = default;
            float layerWeight = 0;
            for (int layer = _blended[i].Layer; i < _blended.Count && _blended[i].Layer == layer; i++)
            {
                ClipState state = _blended[i];
                if (state.MixRoot is not null && !node.IsUnder(state.MixRoot))
                    continue;

                Vector3 sample = state.Tracks[slot]?.Evaluate(state.PoseTime) ?? _model.Rest[slot];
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
