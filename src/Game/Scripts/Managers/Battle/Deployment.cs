namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.User.Facade;

/// <summary>What putting units on the field costs, whether the player or auto battle does it.</summary>
internal static class Deployment
{
    /// <summary>The most that one hold of a deploy button counts to.</summary>
    public const int MaxCount = 3;

    public const int MaxSisters = 2;

    /// <summary>Deploys soldiers, from the stock first. Only those who reach the field are taken or paid for.</summary>
    public static void DeployArmy(string charId, int count, int price)
    {
        int deployed = ObjectManager.Inst.SpawnChar(CHAR.GetSpawnType(charId), count);
        if (deployed == 0)
            return;

        var army = USER.FindChar(charId);
        int fromStock = Math.Clamp(army?.Count ?? 0, 0, deployed);
        army?.AddCount(-fromStock);
        Pay((deployed - fromStock) * price);
        USER.SAVE(false);
    }

    public static void Pay(int cost)
    {
        if (cost <= 0)
            return;
        USER.AddBS(-cost, true);
        BattleLogManager.Log(eBattleLogType.UsedBS, cost);
    }
}
