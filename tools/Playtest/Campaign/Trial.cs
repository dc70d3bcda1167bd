namespace CinderMarch.Playtest.Campaign;

using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// One battle from a prepared save, in which every unit has the Warden's level and every kind of troops open at that level
/// has a full line in reserve.
/// </summary>
public sealed record Trial(int Level)
{
    const int Purse = 300;

    public eGroupType People { get; init; } = eGroupType.DF;

    /// <summary>The strength of the gems in every slot; 0 for none.</summary>
    public int Gems { get; init; }

    /// <summary>The boss whose weapon, shield and armour the Warden wears.</summary>
    public string? SpoilsOf { get; init; }

    public Command Command { get; init; } = Command.Lead;

    public BattleReport Against(string bossId, int seed) => Fight(seed, () => GameStateManager.Inst.GoBoss(bossId));

    public BattleReport InStage(int seed) => Fight(seed, () => GameStateManager.Inst.GoIdle());

    public BattleReport InSurvival(int seed) => Fight(seed, () => GameStateManager.Inst.GoSurvival());

    BattleReport Fight(int seed, Action start)
    {
        using var game = new GameDriver(
            new GameSetup { Seed = seed, FramesPerSecond = Campaign.FramesPerSecond, Save = SaveKind.Early, EditSave = Prepare });
        game.WaitUntilSettled();
        start();
        return new Commander(new Player(game)) { Command = Command }.Fight();
    }

    void Prepare()
    {
        Saves.SkipInterruptions();
        Saves.RaiseTo(Level);
        USER.Data.SetBS(Purse);
        USER.Data.BossList.ForEach(boss => boss.DieCount = boss.Level < Level ? 1 : 0);
        foreach (var troops in CHAR.GetArmyByGroup(People).Where(troops => GameUtil.UnlockedArmy(troops.SpawnType)))
        {
            USER.SetSlotChar(troops.Id);
            USER.FindChar(troops.Id)!.SetCount(Deployment.MaxCount);
        }

        foreach (var slot in ITEM_GEM_EQUIP.Rows)
        {
            if (ITEM_GEM.Rows.Find(gem => gem.ItemGemType == slot.ItemGemTypes[0] && gem.Enhance == Gems) is { } gem)
                USER.EquipGem(slot.EquipGemType, USER.Inventory.AddItem(gem.Id)!.Key);
        }

        if (BOSS.Get(SpoilsOf) is { } boss)
        {
            foreach (string id in boss.DropItems.Where(id => ITEM.GetItemType(id) == eItemType.Equipment))
                USER.MainChar.EquipItem(USER.Inventory.AddItemEquip(id, Level, eItemGrade.Common, boss.DefClass));
        }
    }
}
