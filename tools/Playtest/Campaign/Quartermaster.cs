namespace CinderMarch.Playtest.Campaign;

using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User.Facade;

/// <summary>The player in camp. A window is opened only when there is something to do in it.</summary>
public sealed partial class Quartermaster(Player player)
{
    const float LookAroundTime = 4;

    /// <summary>Soldiers of each kind kept in reserve: enough to start a battle in line.</summary>
    const int Reserve = Deployment.MaxCount;

    /// <summary>How many times over the whole army can be bought with the money that is kept for the battle.</summary>
    const int ArmiesInWarChest = 2;

    /// <summary>Too poor to replace the army once, as a boss battle may well demand.</summary>
    public static bool IsShortOfMoney => USER.Data.GetBS() < ArmyPrice;

    /// <summary>Too poor to field a whole army, reserves included. Soldiers bought one by one fall one by one.</summary>
    public static bool IsBroke =>
        USER.Data.GetBS() + ServingTroops.Sum(troops => troops.Count * ALLY.GetSpawnBS(troops.Id)) < ArmyPrice;

    GameDriver Game => player.Game;

    static int Level => USER.MainChar.Level;

    static long ArmyPrice => Deployment.MaxCount * ServingTroops.Sum(troops => ALLY.GetSpawnBS(troops.Id));

    static long SpareMoney => USER.Data.GetBS() - ArmiesInWarChest * ArmyPrice;

    /// <summary>Does all that there is to do in camp, before a battle with this boss or with none.</summary>
    public void Prepare(BossInfo? boss)
    {
        HearNews();
        CollectAchievements();
        VisitBarracks();
        MakeGems();
        SetGems();
        ChooseTroops(boss);
        TrainTroops();
        SellGems();
        if (!IsBroke)
            Recruit();
    }

    /// <summary>Takes in all that the camp has to say, until a look around finds nothing new: a message may lead to a story.</summary>
    void HearNews()
    {
        bool heard;
        do
        {
            Game.Play(LookAroundTime);
            heard = false;
            while (player.ReadOn())
            {
                Game.Step();
                heard = true;
            }

            if (MESSAGE.IsShow)
            {
                var message = player.Study<UIWindowMessage>();
                player.Click(Util.IsActive(message.CancelBtn2) ? message.CancelBtn2 : message.OKBtn);
                heard = true;
            }
        }
        while (heard || NOTICE.IsShow);
    }

    void CollectAchievements()
    {
        if (!USER.IsAchievementsRewardAble())
            return;

        var list = player.Open<UIWindowAchievements>("text_camp_achievements");
        while (list.LayoutItemList.Find(row => row.IsReward) is { } row)
            player.Pick(list, row.BtnReward);
        player.Back();
    }

    void Recruit()
    {
        foreach (var slot in Game.WaitFor<UIWindowCamp>().ItemArmys.Where(slot => GameUtil.UnlockedArmy(slot.SpawnType)))
        {
            // The last soldier's price stays in the purse: without it, not even the reserve can be deployed.
            var troops = slot.UserCharData!;
            while (troops.Count < Reserve && USER.EnoughPrice(ePriceType.BS, 2 * ALLY.GetSpawnBS(troops.Id)))
                player.Click(slot.BtnAddCount);
        }
    }
}
