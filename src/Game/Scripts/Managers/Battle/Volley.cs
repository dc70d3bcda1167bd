namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>One volley of archers or towers, of either side.</summary>
internal static class Volley
{
    /// <summary>Shots leave up to this many game seconds apart, so that a volley ripples.</summary>
    const float MaxShotDelay = 0.3f;

    /// <summary>
    /// Each shooter aims at the first target in its own row, or else at any. The shots end with <paramref name="host"/>.
    /// </summary>
    public static void Fire(Component host, List<BaseChar> shooters, List<BaseChar> targets)
    {
        foreach (var shooter in shooters)
        {
            var target = targets.Find(unit => unit.Row == shooter.Row) ?? targets[Rng.Range(0, targets.Count)];
            host.Run(_ShootDelay(shooter, target));
        }
    }

    static IEnumerator<Wait> _ShootDelay(BaseChar archer, BaseChar target)
    {
        yield return Wait.Seconds(Rng.Range(0f, MaxShotDelay));
        if (BaseChar.IsValid(archer))
            archer.Shoot(target, true);
    }
}
