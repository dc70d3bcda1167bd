namespace CinderMarch.Playtest.Campaign;

using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.ItemSkills;
using CinderMarch.Scripts.UI.Items.Camp;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

// Which people serves in each rank, and bringing those who lag up to the Warden's level.
public sealed partial class Quartermaster
{
    /// <summary>A second damage die doubles what a unit deals, though not against every enemy on the field.</summary>
    const float CounterWorth = 1.6f;

    /// <summary>How much stronger other troops must be to replace those who serve, and have gained mastery.</summary>
    const float SwapWorth = 1.05f;

    static IEnumerable<UserChar> ServingTroops =>
        GameUtil.CurArmySpawnTypes.Select(type => USER.FindChar(USER.GetSlotCharId(type))!);

    /// <summary>Troops that come with an item can be neither changed nor trained.</summary>
    static IEnumerable<UserChar> ChosenTroops =>
        ServingTroops.Where(troops => !ItemSkillManager.Inst.HasForceSpawnGroup(troops.Data!.SpawnType));

    void ChooseTroops(BossInfo? boss)
    {
        List<CharInfo> newcomers = [];
        foreach (var serving in ChosenTroops)
        {
            var best = USER.Data.CharList.Where(troops => CanReplace(troops.Data!, serving.Data!))
                .MaxBy(troops => Worth(troops, boss));
            if (best != null && Worth(best, boss) > Worth(serving, boss) * SwapWorth)
                newcomers.Add(best.Data!);
        }

        if (newcomers.Count == 0)
            return;

        var army = player.Open<UIWindowArmy>("text_camp_army");
        foreach (var troops in newcomers)
            player.Click(ShowCard(army, troops).BtnDeploy);
        player.Back();
    }

    static bool CanReplace(CharInfo troops, CharInfo serving) =>
        troops.CharType == eCharType.Army && troops.SpawnType == serving.SpawnType
        && ALLY.Get(troops.Id) is { UnlockItem: null } ally && ALLY.IsUnlockLevel(ally);

    /// <summary>Health times damage, both of which grow with the level.</summary>
    static float Worth(UserChar troops, BossInfo? boss)
    {
        var (own, enemy) = (troops.Data!.GroupType, boss?.SpawnGroupType ?? eGroupType.None);
        float worth = troops.Data.HP * troops.Level * troops.Level * (1 + GameUtil.GetDamageRateByLevelGap(troops.Level, Level));
        return GROUP_COUNTER.IsCounter(own, enemy) ? worth * CounterWorth
            : GROUP_COUNTER.IsCounter(enemy, own) ? worth / CounterWorth
            : worth;
    }

    void TrainTroops()
    {
        UIWindowArmy? army = null;
        foreach (var troops in ChosenTroops.OrderBy(troops => troops.Exp).ToList())
        {
            if (ChooseFodder(troops) is not [_, ..] gems)
                continue;

            army ??= player.Open<UIWindowArmy>("text_camp_army");
            player.Click(ShowCard(army, troops.Data!).BtnLevelup);
            var training = player.Study<UIWindowArmyLevelup>();
            foreach (var row in training.LayoutItemList.Where(row => gems.Contains(row.Data!)))
                player.Pick(training, row);
            player.Click(training.BtnLevelup);
        }

        if (army != null)
            player.Back();
    }

    /// <summary>The spare gems that bring troops nearest to the Warden's level; none unless they gain a level.</summary>
    static List<UserItem> ChooseFodder(UserChar troops)
    {
        List<UserItem> gems = [];
        long exp = troops.Exp;
        foreach (var gem in SpareGems.OrderByDescending(gem => Row(gem).Exp))
        {
            if (GameUtil.CalLevel(exp) >= Level || GameUtil.CalLevel(exp + Row(gem).Exp) > Level)
                continue;
            gems.Add(gem);
            exp += Row(gem).Exp;
        }

        return GameUtil.CalLevel(exp) > troops.Level ? gems : [];
    }

    UIItemArmy ShowCard(UIWindowArmy army, CharInfo troops)
    {
        if (army.CurGroupType != troops.GroupType)
            player.Click(army.Tabs.First(tab => tab.GroupType == troops.GroupType));
        return army.Slots.First(card => card.CharId == troops.Id);
    }
}
