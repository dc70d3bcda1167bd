/*
 * Thins a track in one forward pass. From the last kept sample it draws a line to a later and
 * later end, and once a sample between strays beyond the tolerance, it keeps the sample just
 * before that end and starts again from there.
 */
namespace CinderMarch.ContentBuilder.Rigs;

using CinderMarch.Engine.Animation;

/// <summary>Drops the samples of a track that a straight line between their neighbours passes close enough to.</summary>
static class TrackThinner
{
    public static ModelFile.Track Thin(int node, ModelFile.Channel channel, float[] times, Vector3[] values, float tolerance)
    {
        List<int> kept = [0];
        for (var end = 2; end < times.Length; end++)
        {
            if (!IsStraight(kept[^1], end))
                kept.Add(end - 1);
        }

        kept.Add(times.Length - 1);
        // Rounding follows the thinning, so a written value can differ slightly from the one
        // tested.
        var digits = channel == ModelFile.Channel.Rotation ? 1 : 4;
        var numbers = kept.SelectMany(key => new[] { values[key].X, values[key].Y, values[key].Z })
            .Select(number => MathF.Round(number, digits));
        return new(node, channel, [.. kept.Select(key => times[key])], [.. numbers]);

        bool IsStraight(int start, int end)
        {
            for (var between = start + 1; between < end; between++)
            {
                // The share goes by time, so uneven samples work: times 0, 1 and 4 give 0.25.
                var share = (times[between] - times[start]) / (times[end] - times[start]);
                if (Vector3.Distance(Vector3.Lerp(values[start], values[end], share), values[between]) > tolerance)
                    return false;
            }

            return true;
        }
    }
}
