/*
 * Switches the object of the old weather off and that of the new one on; only rain has an object,
 * so other types just end the rain.
 */
namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Scene;
using CinderMarch.Scripts.Enums;

/// <summary>Shows one weather at a time.</summary>
internal sealed class WeatherEffects : Component
{
    public SceneObject? RainObj;

    public eWeatherType CurWeatherType { get; private set; }

    public void Set(eWeatherType type, bool force = false)
    {
        if (!force && type == CurWeatherType)
            return;

        // Off comes before on, because a forced call with the current type touches the same object
        // twice and must leave it on.
        Util.SetActive(ObjectOf(CurWeatherType), false);
        CurWeatherType = type;
        Util.SetActive(ObjectOf(type), true);
    }

    SceneObject? ObjectOf(eWeatherType type) => type == eWeatherType.Rain ? RainObj : null;
}
