/*
 * Draws a glow sprite under a parent transform and keeps it pulsing. Create spawns and places it,
 * and Set gives the colour and base size. Update then runs two separate timers, for alpha and for
 * size, each blending from its From value to its To value and swapping the two when its time is
 * up.
 */
namespace CinderMarch.Scripts.Objects.Background;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Object;
using CinderMarch.framework.Util;

/// <summary>The glow around a fire. Its brightness breathes slowly while its size flickers.</summary>
internal class BeaconLight : SpriteObject
{
    const float BreathTime = 1;
    const float FlickerScale = 0.95f;

    public float AlphaUpdateTime;
    public float AlphaFrom = 0.4f;
    public float AlphaTo = 0.3f;
    public float ScaleUpdateTime;
    public float ScalePlayTime = 0.2f;
    public float ScaleFrom = 1;
    public float ScaleTo = FlickerScale;

    /// <summary>Makes a glow that belongs to its parent, and not to the pool.</summary>
    public static BeaconLight? Create(Transform parent, Vector3 pos, Color color, float scale)
    {
        if (PoolManager.SpawnInstantiate<BeaconLight>(nameof(BeaconLight)) is not { } light)
            return null;

        light.SetSprite(BattleSprites.Collection, BattleSprites.Glow);
        light.SetParent(parent);
        light.SetLocalPos(pos);
        light.SetScale(1);
        light.Set(color, scale);
        return light;
    }

    public void Set(Color color, float scale)
    {
        SetColor(color);
        SetAlpha(AlphaFrom);
        SetSpriteScale(scale);
        ScaleFrom = scale;
        // The flicker only shrinks the glow: a scale of 3 swings between 3 and 2.85.
        ScaleTo = scale * FlickerScale;
    }

    protected override void Update()
    {
        AlphaUpdateTime += Clock.Delta;
        // The cap at 1 ends each leg exactly on AlphaTo, so the swap below causes no jump.
        SetAlpha(float.Lerp(AlphaFrom, AlphaTo, Math.Min(AlphaUpdateTime / BreathTime, 1)));
        if (AlphaUpdateTime >= BreathTime)
        {
            AlphaUpdateTime = 0;
            (AlphaFrom, AlphaTo) = (AlphaTo, AlphaFrom);
        }

        ScaleUpdateTime += Clock.Delta;
        SetSpriteScale(float.Lerp(ScaleFrom, ScaleTo, Math.Min(ScaleUpdateTime / ScalePlayTime, 1)));
        if (ScaleUpdateTime >= ScalePlayTime)
        {
            ScaleUpdateTime = 0;
            // Each leg draws its own length, so the flicker keeps no steady beat.
            ScalePlayTime = Rng.Range(0.1f, 0.3f);
            (ScaleFrom, ScaleTo) = (ScaleTo, ScaleFrom);
        }
    }
}
