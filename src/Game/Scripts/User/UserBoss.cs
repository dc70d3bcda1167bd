namespace CinderMarch.Scripts.User;

using CinderMarch.Engine.Platform;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>
/// A boss that the player has met. After each defeat it grows, and returns in as many minutes as its new level.
/// </summary>
public sealed class UserBoss
{
    public string Id = "";
    public int Level = 1;

    /// <summary>When the boss can be fought again; empty for at once.</summary>
    public string ReviveTime = "";

    public eArmyClass ArmyClass;
    public int DieCount;

    public UserBoss() { }

    public UserBoss(string id, int level)
    {
        (Id, Level) = (id, level);
        Init();
        UpdateArmyClass();
    }

    public BossInfo? BossData { get; private set; }
    public DateTime ReviveDateTime { get; private set; }

    /// <summary>Seconds until the boss returns, never more than its wait: as many minutes as its level.</summary>
    public double RemainTime
    {
        get
        {
            // A clock put back, or a record written while the clock ran fast, would have the boss wait for days.
            var now = App.Platform.UtcNow;
            if ((ReviveDateTime - now).TotalMinutes > Level)
                SetReviveTime(Level);
            return Math.Max((ReviveDateTime - now).TotalSeconds, 0);
        }
    }

    public bool IsSpawned => RemainTime <= 0;

    /// <summary>Whether it is a one-time boss that has been beaten.</summary>
    public bool IsDied => DieCount > 0 && BossData is { Only: true };

    public void Init()
    {
        BossData = BOSS.Get(Id);
        ReviveDateTime = Util.TicksToDateTime(ReviveTime);
    }

    public void UpdateArmyClass() => ArmyClass = BossData?.ArmyClass switch
    {
        eArmyClass.Rand => Util.RandParams(eArmyClass.Infantry, eArmyClass.Spearmen, eArmyClass.Archers, eArmyClass.Cavalry),
        var fixedClass => fixedClass ?? eArmyClass.None,
    };

    public void SetReviveTime(int min)
    {
        ReviveDateTime = App.Platform.UtcNow.AddMinutes(min);
        ReviveTime = Util.DateTimeToTicks(ReviveDateTime);
    }

    /// <summary>Moves a repeatable boss on to its next, stronger appearance.</summary>
    public void ChangeNext()
    {
        if (!IsSpawned || BossData is not { Only: false } row)
            return;

        Level += row.BossType == eBossType.Main ? Util.RandRange(2, 5) : Util.RandRange(1, 3);
        SetReviveTime(Level);
        UpdateArmyClass();
    }

    /// <summary>Brings the boss back at once.</summary>
    public void Reset() => SetReviveTime(0);
}
