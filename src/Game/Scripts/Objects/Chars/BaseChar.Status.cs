namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Time;
using CinderMarch.Scripts.Datas;
using CinderMarch.Scripts.Enums;

// Buffs and debuffs. A unit carries at most one buff of each type, and one debuff in all.
public partial class BaseChar
{
    public readonly Dictionary<eBuffType, BuffData> Buffs = [];
    public readonly List<DebuffData> Debuffs = [];

    /// <summary>Stunned or grabbed: the unit neither moves, attacks nor blocks.</summary>
    public bool IsSturn => Debuff?.SkillType is eSkillType.Sturn or eSkillType.Grap;

    /// <summary>The share by which every attack wait is longer.</summary>
    public float DownSpeedRate => GetDebuffRate(eSkillType.Heavy);

    /// <summary>The share by which every blow is weaker.</summary>
    public float DownDamageRate => GetDebuffRate(eSkillType.Weakness);

    DebuffData? Debuff => Debuffs.Count > 0 ? Debuffs[0] : null;

    public void AddBuff(eBuffType buffType, float duration) => Buffs[buffType] = new BuffData(buffType, duration);

    /// <summary>Whether the buff runs; one that has run out is forgotten.</summary>
    public bool ConfirmBuff(eBuffType buffType)
    {
        if (Buffs.TryGetValue(buffType, out var buff) && buff.IsValid)
            return true;

        Buffs.Remove(buffType);
        return false;
    }

    public float RemainBuff(eBuffType buffType) => Buffs.TryGetValue(buffType, out var buff) ? buff.Remain : 0;

    /// <summary>Ignored by a unit that already carries a debuff, or has just died of the blow that brought it.</summary>
    public void AddDebuff(DebuffData data)
    {
        if (Debuff is not null || !IsValid(this))
            return;

        Debuffs.Add(data);
        Panel?.AddStatus(data.SkillType);
        if (data.ActTime == 0)
            ActiveDebuff();
    }

    public void ActiveDebuff()
    {
        DropExpiredDebuff();
        switch (Debuff)
        {
            case { SkillType: eSkillType.Bloody or eSkillType.Poison or eSkillType.Burning } debuff:
                var damage = (int)debuff.Value;
                Log.Debug($"[Debuff Active] {debuff.SkillType}, {damage}");
                OnDamageByDot(damage, this.FindEnemy(debuff.AttkerSpawnType), debuff.Color);
                break;
            case { SkillType: eSkillType.Sturn or eSkillType.Grap }:
                Play(eAnimClipType.Idle);
                break;
        }
    }

    public void ResetDebuff()
    {
        Debuffs.Clear();
        Panel?.ResetStatus();
    }

    IEnumerator<Wait> _UpdateDebuffs()
    {
        while (IsValid(this))
        {
            DropExpiredDebuff();
            if (Debuff is { } debuff && debuff.Update(Clock.Delta))
                ActiveDebuff();
            yield return Wait.Frame;
        }
    }

    void DropExpiredDebuff()
    {
        if (Debuff is not { IsValid: false } expired)
            return;

        Panel?.DelStatus(expired.SkillType);
        Debuffs.Remove(expired);
    }

    float GetDebuffRate(eSkillType skillType) => Debuff?.SkillType == skillType ? Debuff.Value : 0;

    public readonly struct BuffData(eBuffType buffType, float duration)
    {
        public eBuffType BuffType { get; } = buffType;
        public float EndTime { get; } = Clock.Now + duration;

        /// <summary>Seconds of game time left; negative once the buff has run out.</summary>
        public float Remain => EndTime - Clock.Now;
        public bool IsValid => Remain > 0;
    }
}
