/*
 * Music turns ON into scale 1 and OFF into 0, and keeps its scale on COUNT; Sound mutes on
 * anything but ON.
 */
namespace CinderMarch.framework.Sound;

internal enum eSoundStateType
{
    ON,
    OFF,
    COUNT,
}
