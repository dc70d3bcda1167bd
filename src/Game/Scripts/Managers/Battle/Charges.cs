namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Maths;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>Who charges next, and when. The enemy and the player's auto battle follow the same rules.</summary>
internal static class Charges
{
    /// <summary>From this battle level on, charges come quicker.</summary>
    const int VeteranLevel = 50;

    const float MinRestTime = 7;
    const float MaxRestTime = 10;
    const float FavouriteWeight = 200;
    const float OrdinaryWeight = 100;

    /// <summary>Game seconds between deciding on a charge and sending it.</summary>
    public static float WarningTime(int battleLevel, bool isBossBattle) => (isBossBattle, battleLevel < VeteranLevel) switch
    {
        (false, true) => 10,
        (true, false) => 3,
        _ => 5,
    };

    /// <summary>Game seconds between a charge and the decision on the next.</summary>
    public static float DrawRestTime() => Rng.Range(MinRestTime, MaxRestTime);

    /// <summary>The spawn types that cannot be sent: those already charging, then those caught in a melee.</summary>
    public static List<eSpawnType> FindBusyTypes(List<eSpawnType> charging, List<BaseChar> units)
    {
        List<eSpawnType> busy = [];
        foreach (eSpawnType type in charging)
            AddOnce(busy, type);
        foreach (BaseChar unit in units)
        {
            if (unit.IsState(eCharState.Battle) && !unit.IsGo())
                AddOnce(busy, unit.SpawnType);
        }

        return busy;
    }

    /// <summary>
    /// The spawn type to send, or <c>None</c>. Archers stay back while they have arrows and go first once they have none.
    /// </summary>
    public static eSpawnType Choose(
        List<BaseChar> units, List<eSpawnType> busy, int volleysLeft, Func<List<eSpawnType>, eSpawnType> pick)
    {
        List<eSpawnType> ready = [];
        foreach (BaseChar unit in units)
        {
            if (BaseChar.IsValid(unit) && unit.SpawnType != eSpawnType.Main && !busy.Contains(unit.SpawnType))
                AddOnce(ready, unit.SpawnType);
        }

        return ready.Remove(eSpawnType.Archers) && volleysLeft == 0 ? eSpawnType.Archers : pick(ready);
    }

    // In loops rather than set operations: these run during a battle, and the set operations over spawn types would be
    // compiled there, in the frame of the first charge, rather than ahead with the game.
    static void AddOnce(List<eSpawnType> types, eSpawnType type)
    {
        if (!types.Contains(type))
            types.Add(type);
    }

    /// <summary>Draws one of the types, the favourite twice as often as each other; <c>None</c> from an empty list.</summary>
    public static eSpawnType Pick(List<eSpawnType> types, eSpawnType favourite = eSpawnType.None)
    {
        if (types.Count == 0)
            return eSpawnType.None;
        if (!types.Contains(favourite))
            return types[Rng.Range(0, types.Count)];
        return Util.RandRate(types, types.Select(type => type == favourite ? FavouriteWeight : OrdinaryWeight).ToArray());
    }
}
