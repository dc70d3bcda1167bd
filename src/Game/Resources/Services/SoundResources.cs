namespace CinderMarch.Resources.Services;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Sound;
using CinderMarch.Scripts.Managers;

static class SoundResources
{
    // A cross-fade needs two.
    const int MusicSources = 2;
    const int EffectSources = 4;

    // The ends of the field lie beyond a source's maximum distance, and a blow struck there must still be heard.
    const float FarVolume = 0.45f;

    [Prefab("Prefab/SoundHelper")]
    static void Sounds(SceneObject root)
    {
        var sounds = root.Add<SoundManager>();
        sounds.CustomCurve = new Curve(new(0, 1), new(1, FarVolume));
        sounds.m_Music = root.AddChild("Music").Add(new Music { AudioSourceCount = MusicSources });
        sounds.m_Sound = root.AddChild("Sound").Add(new Sound { AudioSourceCount = EffectSources });
    }
}
