namespace CinderMarch.Scripts.User.Facade;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.UI.Windows;

/// <summary>The way to the player's record. Changes are made in place; the caller saves when its step is done.</summary>
public static partial class USER
{
    public static UserData Data => User.Inst.Data;
    public static UserOption Option => Data.Option;
    public static UserMainChar MainChar => Data.MainChar;
    public static UserInventory Inventory => Data.Inventory;

    /// <summary>The record for the cloud copy, stamped with the present time.</summary>
    public static string ToJson
    {
        get
        {
            Data.ServerSavedTime = Util.DateTimeToTicks(App.Platform.UtcNow);
            return User.Inst.SaveJson(isLocal: false, force: false);
        }
    }

    /// <param name="force">Also flush the store to disk.</param>
    /// <returns>False when the record could not be kept; the player has been told.</returns>
    public static bool SAVE(bool force = false) => User.Inst.SaveData(force);

    /// <summary>Changes the balance, which never falls below zero nor wraps round past the largest number.</summary>
    /// <param name="isUpdate">Refresh the counter of the head-up display.</param>
    public static void AddBS(long bs, bool isUpdate = true)
    {
        Data.SetBS(Math.Max(MathUtil.AddClamped(Data.GetBS(), bs), 0));
        if (isUpdate)
            UIWindowHud.UpdateBS();
        if (bs > 0)
            ACHIEVEMENTS.Check(eAchievementsType.CollectBS);
    }

    public static bool EnoughPrice(ePriceType type, long price) => type == ePriceType.BS && Data.GetBS() >= price;

    public static float GetBonusRemainTime(eBonusAdsType type) => IsTimed(type) ? Data.BonusRemainTimes[(int)type] : 0;

    public static void SetBonusRemainTime(eBonusAdsType type, float remainTime)
    {
        if (IsTimed(type))
            Data.BonusRemainTimes[(int)type] = remainTime;
    }

    public static bool IsBonus(eBonusAdsType type) => GetBonusRemainTime(type) > 0;

    /// <summary>Refills the quivers to what the archers' level allows.</summary>
    public static void UpdateBullet(string? charId) => Data.BulletMax = Data.BulletCount = GameUtil.CalAmmo(GetCharLevel(charId));

    public static UserBoss? FindBoss(string? charId) => Data.BossList.Find(boss => boss.Id == charId);

    public static bool IsBoss(string? charId) => FindBoss(charId) is not null;

    public static int GetBossDieCount(string? charId) => FindBoss(charId)?.DieCount ?? 0;

    /// <summary>Adds the bosses that the main character's level has opened.</summary>
    public static void UpdateBoss()
    {
        // By id rather than by count, so that a boss the tables no longer know does not hide one that they do.
        foreach (var row in BOSS.GetCurList(MainChar.Level))
        {
            if (!IsBoss(row.Id))
                Data.BossList.Add(new UserBoss(row.Id, row.Level));
        }
    }

    public static UserEquipedGem? FindEquipedGem(eEquipGemType type) => Data.EquipedGems.Find(slot => slot.EquipGemType == type);

    public static UserEquipedGem? FindEquipedGem(long itemKey) => Data.EquipedGems.Find(slot => slot.ItemKey == itemKey);

    public static bool IsEquipedGem(long itemKey) => FindEquipedGem(itemKey) is not null;

    public static void EquipGem(eEquipGemType type, long itemKey)
    {
        FindEquipedGem(type)?.ItemKey = itemKey;
        SAVE();
    }

    public static void UnequipGem(long itemKey)
    {
        FindEquipedGem(itemKey)?.ItemKey = UserItem.NoKey;
        SAVE();
    }

    public static ItemGemInfo? GetEquipedGemData(eEquipGemType equipGemType) =>
        FindEquipedGem(equipGemType) is { } slot ? ITEM_GEM.Get(Inventory.GetItem(slot.ItemKey)?.Id) : null;

    public static UserItem? GetMainItem(eItemEquipType type) => Inventory.GetItem(MainChar.GetEquipedItemKey(type));

    public static UserItemEquip? GetMainItemEquip(eItemEquipType type) =>
        Inventory.GetItemEquip(MainChar.GetEquipedItemKey(type));

    /// <summary>Whether the achievement has been reached.</summary>
    public static bool IsRewardAchievements(int index) => Data.RewardAchievements.Contains(index);

    /// <summary>Whether the achievement's reward has been collected.</summary>
    public static bool IsDoneAchievements(int index) => Data.DoneAchievements.Contains(index);

    /// <summary>Whether some reward waits to be collected.</summary>
    public static bool IsAchievementsRewardAble() => Data.RewardAchievements.Count > Data.DoneAchievements.Count;

    public static bool IsDoneScenario(string id) => Data.DoneScenario.Contains(id);

    static bool IsTimed(eBonusAdsType type) => type is >= 0 and < eBonusAdsType.Count;
}
