namespace CinderMarch.Scripts.Objects.Shots;

using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;

// Whose shot it is, whom it may hit, and for how much.
internal partial class Bullet
{
    /// <summary>Units beside the first one in a blast take this share of their own roll.</summary>
    const float BlastSpillRate = 0.5f;

    /// <summary>Below 1 when the owner was weakened as it fired.</summary>
    public float DamageRate = 1;

    /// <summary>The chance in percent that a die has its minimum raised.</summary>
    public int DexLevelRate = 1;

    CharRef _owner;

    /// <summary>The unit that fired, living or dead; null once its object has become another unit.</summary>
    public BaseChar? Owner
    {
        get => _owner.Unit;
        set => _owner = new CharRef(value);
    }

    public DamageInfo? DamageData { get; set; }
    public bool IsAlly { get; set; } = true;
    public int Level { get; set; } = 1;

    /// <summary>The owner's column at the launch, for the position bonus.</summary>
    public int Col { get; set; } = -1;

    public virtual int DamageMin => DamageData is null ? 1 : Level * DamageData.Min;
    public virtual int DamageMax => DamageData is null ? 1 : Level * DamageData.Max;

    /// <summary>One damage die, rolled anew on every read.</summary>
    public virtual int Damage => DamageData is null ? 1 : DAMAGE.CalDamage(DamageData, Level, Util.Rand(DexLevelRate, 100));

    public virtual int DefaultDiceCount => 4;

    public virtual void SetOwnerData(BaseChar owner)
    {
        Owner = owner;
        DamageData = owner.DamageData;
        DamageRate = 1 - owner.DownDamageRate;
        DexLevelRate = owner.GetDexRate(eDexType.Weapon);
        IsAlly = owner.IsAlly;
        Level = owner.Level;
        Col = owner.Col;
    }

    public virtual bool CheckHit(BaseChar? c) =>
        !Removed && BaseChar.IsValid(c) && c.IsAlly != IsAlly && c.GetRealtimeRow() == ToRow;

    public virtual void Hit(BaseChar target)
    {
        if (!Removed)
            Remove();
    }

    public virtual int GetDiceCount(eArmyClass targetArmyClass) =>
        DefaultDiceCount + (GameUtil.ConfirmCounter(DamageData?.ArmyClass ?? eArmyClass.None, targetArmyClass) ? 1 : 0);

    public virtual int GetDamage(eArmyClass targetArmyClass)
    {
        var sum = 0;
        for (var dice = GetDiceCount(targetArmyClass); dice > 0; dice--)
            sum += Damage;
        return DamageMath.Share(sum, DamageRate);
    }

    /// <summary>The damage of a shot that bursts: its own dice, and the bonus of the column from which it came.</summary>
    public int CalDamage(eBattleType battleType, eArmyClass targetArmyClass) =>
        DAMAGE_POS.CalDamage(DAMAGE_POS.Get(battleType, eAtkClass.Range), Col, GetDamage(targetArmyClass));

    /// <summary>The damage of a direct hit: the owner's roll or, with the owner gone, one die of the shot's own.</summary>
    public int CalDamage(BaseChar target, out bool isCritical)
    {
        if (Owner is not { } shooter)
        {
            isCritical = false;
            return DamageMath.Share(Damage, DamageRate);
        }

        shooter.GetDamage(new BaseChar.InputDamageData(target), out var blow);
        isCritical = blow.IsCritical;
        return blow.Damage;
    }

    /// <summary>What a burst does to a unit; only the first one that it catches takes all of it.</summary>
    protected int CalBlastDamage(BaseChar target, bool isFirst)
    {
        var damage = CalDamage(ObjectManager.CurBattleType, target.ArmyClass);
        return isFirst ? damage : DamageMath.Share(damage, BlastSpillRate);
    }

    /// <summary>Plays an effect where the shot is, so many places in front of it.</summary>
    protected void PlayEffect(eAnimEffectType effect, float scale, int addOrder) =>
        SpriteAnimEffect.CreateObject(
            effect, Trans.Position, scale, 0, false, GameUtil.CalSortingOrder(Trans.Position) + addOrder);
}
