namespace CinderMarch.Scripts;

using CinderMarch.Scripts.Datas;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Managers.ItemSkills;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.User.Facade;

// Experience, proficiency, and the item skills that act on a hit.
internal static partial class GameExtension
{
    /// <summary>From this level of the commander's on, every kill is worth more.</summary>
    const int VeteranLevel = 30;

    /// <summary>The commander's level as it stands on the field, which in a hero battle may be above the saved one.</summary>
    static int FieldMainLevel => ObjectManager.Inst.MainChar?.Level ?? USER.MainChar.Level;

    /// <summary>
    /// Shares out the experience for a kill. A soldier's goes to its troop, with a part to the commander and a little to
    /// the archers; of a hero's only the commander's part is paid; the commander keeps the whole of their own.
    /// </summary>
    public static void AddExp(this BaseChar c, int targetLevel)
    {
        var exp = GameUtil.GetExp(c.Level, targetLevel, GetKillExpRate(c));
        if (exp <= 0)
            return;

        List<CharData> risen = [];
        if (c is AllyChar or MainChar)
            Award(c, GetRecord(c), exp, risen);
        if (c is AllyChar or HeroChar)
            Award(ObjectManager.Inst.MainChar, USER.MainChar, GameUtil.GetMainExp(FieldMainLevel, exp), risen);
        if (c is AllyChar { CharType: eCharType.Army, ArmyClass: not eArmyClass.Archers })
            AwardArchers(GameUtil.GetArcherExp(exp), risen);
        AnnounceLevels(risen);
    }

    /// <summary>Pays a soldier's troop, or the commander, for a defeated boss.</summary>
    public static void AddBossExp(this BaseChar? c, int bossLevel, int rate)
    {
        if (c is not (AllyChar or MainChar))
            return;

        var exp = GameUtil.GetExp(c.Level, bossLevel, rate);
        if (exp <= 0)
            return;

        List<CharData> risen = [];
        Award(c, GetRecord(c), exp, risen);
        AnnounceLevels(risen);
    }

    public static Dictionary<eDexType, int> GetDexRates(this BaseChar c) => new()
    {
        [eDexType.Weapon] = c.GetDexRate(eDexType.Weapon),
        [eDexType.Shield] = c.GetDexRate(eDexType.Shield),
    };

    /// <summary>The chance in percent that a die of the unit's weapon or shield has its minimum raised.</summary>
    public static int GetDexRate(this BaseChar c, eDexType dexType) => c is EnemyChar
        ? DEX_RATE.GetEnemyRate(c.Level)
        : DEX_RATE.GetRate(USER.FindChar(c.CharId)?.GetDex(dexType)?.Data.Level ?? 0);

    /// <summary>An ally that strikes may steal life; an ally that is struck may reflect part of the blow.</summary>
    public static void ActItemSkillByHit(this BaseChar c, BaseChar target, int damage)
    {
        if (BaseChar.IsValid(c) && c.IsAlly)
        {
            var heal = DamageMath.Percent(damage, ItemSkillManager.Inst.GetArmyStealHP(c.SpawnType));
            if (heal > 0)
                c.OnHeal(heal);
        }

        if (BaseChar.IsValid(target) && target.IsAlly)
        {
            var reflected = DamageMath.Percent(damage, ItemSkillManager.Inst.GetArmyReflectDamage(target.SpawnType));
            if (reflected > 0)
                c.OnDamage(reflected, target, false, false);
        }
    }

    static float GetKillExpRate(BaseChar c)
    {
        var rate = ALLY.Get(c.CharId)?.ExpRate ?? 1;
        if (c.GetBattleType() == eBattleType.Boss)
            rate++;
        if (USER.MainChar.Level >= VeteranLevel)
            rate++;
        if (ItemSkillManager.Inst.HasValue(eItemSkillType.UpExp))
            rate *= 2;
        return rate + ItemSkillManager.Inst.GetValue(eItemSkillType.UpExp);
    }

    static CharData? GetRecord(BaseChar c) => c is MainChar ? USER.MainChar : USER.FindChar(c.CharId);

    static void Award(BaseChar? shownOver, CharData? record, int exp, List<CharData> risen)
    {
        if (BaseChar.IsValid(shownOver))
            TextEffect.Exp(shownOver, exp);
        if (record is not null && record.AddExp(exp))
            risen.Add(record);
    }

    static void AwardArchers(int exp, List<CharData> risen)
    {
        // They share one record, so it is paid once, though each of them shows the number.
        var isPaid = false;
        foreach (var unit in ObjectManager.Inst.SpawnedChars)
        {
            if (unit is not { SpawnType: eSpawnType.Archers, CharType: eCharType.Army })
                continue;

            Award(unit, isPaid ? null : GetRecord(unit), exp, risen);
            isPaid = true;
        }
    }

    static void AnnounceLevels(List<CharData> risen)
    {
        foreach (var record in risen)
            ObjectManager.Inst.LevelUp(record.Id, record.Level);
    }
}
