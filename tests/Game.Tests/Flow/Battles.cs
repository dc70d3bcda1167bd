namespace CinderMarch.Tests;

/// <summary>Ways into a battle, and ways of forcing its course.</summary>
static class Battles
{
    public static UserChar Army(eSpawnType type) => USER.FindChar(USER.GetSlotCharId(type))!;

    /// <summary>A stage battle whose first wave is still marching in.</summary>
    public static TestGame OnTheMarch(long bs = 200, int level = 1, Action? edit = null, int seed = 1)
    {
        var game = TestGame.InCamp(bs, level, edit, seed);
        GameStateManager.Inst.GoIdle();
        game.WaitUntilSettled();
        return game;
    }

    /// <summary>A stage battle at the start of its first fighting phase, with three of every unlocked kind in line.</summary>
    public static TestGame InLine(int level = 8, Action? edit = null)
    {
        var game = OnTheMarch(level: level, edit: () =>
        {
            GameUtil.CurArmySpawnTypes.ForEach(type => Army(type).SetCount(3));
            edit?.Invoke();
        });
        game.WaitForFight();
        return game;
    }

    public static void Slay(BaseChar unit)
    {
        unit.SetHP(0);
        unit.SetNextState(eCharState.Die);
    }

    public static void SlayEnemies() => BattleManager.Inst.SpawnedEnemys.FindAll(BaseChar.IsValid).ForEach(Slay);
}
