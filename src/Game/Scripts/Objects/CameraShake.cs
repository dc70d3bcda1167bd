/*
 * Holds the camera shakes of the battle as fixed presets of duration, amount and X/Y values, which
 * Play hands on to ObjectManager; while no manager is valid, Play does nothing, so callers need
 * not check first.
 */
namespace CinderMarch.Scripts.Objects;

using CinderMarch.Scripts.Managers.Battle;

/// <summary>The jolts that the battle gives its camera.</summary>
internal readonly record struct CameraShake(float Duration, float Amount, float AddX, float AddY)
{
    public static readonly CameraShake Charge = new(0.2f, 0.1f, 0.5f, -0.4f);
    public static readonly CameraShake Bomb = new(0.2f, 0.1f, -0.4f, 0.25f);
    public static readonly CameraShake Bolt = new(0.2f, 0.1f, -0.4f, 0.5f);
    public static readonly CameraShake Stone = new(0.4f, 0.2f, -0.4f, 0.5f);

    public void Play()
    {
        if (ObjectManager.IsValid)
            ObjectManager.Inst.PlayCameraShaker(Duration, Amount, AddX, AddY);
    }
}
