namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>The boss of a boss battle. Its defeat is written to the save at once.</summary>
internal class BossChar : ChampionChar
{
    const int ExpRate = 10;

    public UserBoss? UserData;

    public override int DamageRate => 2;
    public override int DropBS => Level;
    public override int CriticalRate => base.CriticalRate * 2;

    public override void SetHP(int hp)
    {
        base.SetHP(hp);
        if (BattleManager.IsValid)
            UIWindowHud.SetBossHP(HPRate);
    }

    protected override eArmyClass ChooseArmyClass(string? charId)
    {
        UserData = USER.FindBoss(charId);
        return UserData is { ArmyClass: not eArmyClass.None } ? UserData.ArmyClass : RandArmyClass;
    }

    protected override void OnDie()
    {
        base.OnDie();
        ObjectManager.Inst.AddBossExp(Level, ExpRate, eCharType.Main, eCharType.Army);

        if (UserData is not null)
        {
            if (UserData.DieCount == 0)
                USER.Data.SelectedBgType = BG.Rand;
            UserData.DieCount = MathUtil.AddClamped(UserData.DieCount, 1);
        }

        if (ITEM.Valid(ItemWeaponData?.ID))
            DropItem();
        else
            Log.Warning($"Invalid boss drop itemId = {ItemWeaponData?.ID}");

        // Last, so that no save holds the defeat without its prize. The battle is won: leaving it now costs nothing.
        UnfinishedBattle.End();
        USER.SAVE(true);
    }
}
