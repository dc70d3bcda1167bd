/*
 * Builds looping portrait models in code instead of loading them. The pool methods choose clip
 * name and tempo, Build makes the picture and its clip, and Wave samples a sine for each track.
 */
namespace CinderMarch.Resources.Story;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;

/// <summary>The models that carry a portrait: one square picture, standing on its lower edge, that breathes and sways.</summary>
static class PortraitModels
{
    const float Side = 0.64f;

    /// <summary>How far the picture reaches below its origin, so that swaying never lifts its edge into view.</summary>
    const float Sunk = 0.01f;

    /// <summary>
    /// Must stay whole, or the breath would jump where the clip loops. A breath of 3.2 seconds
    /// gives a clip of 6.4.
    /// </summary>
    const int BreathsPerSway = 2;
    const int Keys = 32;

    [PoolItem("portrait_ani")]
    static void Speaker(SceneObject root) => Build(root, "idle", breathTime: 3.2f, swayDegrees: 0.5f);

    [PoolItem("richard_illust_ani")]
    static void MaleWarden(SceneObject root) => Build(root, "idle01", breathTime: 3.7f, swayDegrees: 0.4f);

    [PoolItem("richard_f_illust_ani")]
    static void FemaleWarden(SceneObject root) => Build(root, "idle", breathTime: 3.4f, swayDegrees: 0.6f);

    /// <summary>
    /// The picture turns about its origin, so at 0.6 degrees its lower corners rise about 0.32 *
    /// sin(0.6°) = 0.003, well within the sunk 0.01.
    /// </summary>
    static void Build(SceneObject root, string clip, float breathTime, float swayDegrees)
    {
        float length = breathTime * BreathsPerSway;
        var picture = new ModelFile.Node("picture", -1, Vector3.Zero, Vector3.Zero, Vector3.One,
            new Rect(-Side / 2, -Sunk, Side, Side));
        ModelFile.Track[] tracks =
        [
            Wave(ModelFile.Channel.Scale, length, BreathsPerSway, Vector3.One, new Vector3(0.003f, 0.008f, 0)),
            Wave(ModelFile.Channel.Rotation, length, 1, Vector3.Zero, new Vector3(0, 0, swayDegrees)),
        ];
        new Model(new ModelFile([picture], [new ModelFile.Clip(clip, length, WrapMode.Loop, tracks)])).Build(root);
    }

    static ModelFile.Track Wave(ModelFile.Channel channel, float length, int cycles, Vector3 rest, Vector3 reach)
    {
        // One more than Keys, so the last sample repeats the first and closes the loop.
        var times = new float[Keys + 1];
        var values = new float[times.Length * 3];
        for (int key = 0; key <= Keys; key++)
        {
            times[key] = length * key / Keys;
            (rest + reach * MathF.Sin(MathF.Tau * cycles * key / Keys)).CopyTo(values, key * 3);
        }
        // Index 0 is the picture, the model's only node.
        return new ModelFile.Track(0, channel, times, values);
    }
}
