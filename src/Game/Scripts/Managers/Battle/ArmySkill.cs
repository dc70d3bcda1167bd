namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.Objects.Shots;

/// <summary>An army skill of the endless modes: one heavy damage roll, landed as a quick run of hits.</summary>
internal readonly record struct ArmySkill(eArmyClass ArmyClass, int Count, float Scale, float Range)
{
    const float DamageRate = 5;
    const float MinHitGap = 0.1f;
    const float MaxHitGap = 0.15f;

    /// <summary>The share of hit <paramref name="index"/>; the first also takes what does not divide.</summary>
    public int GetHitDamage(int total, int index) => total / Count + (index == 0 ? total % Count : 0);

    /// <param name="multi">Whether each hit also strikes the units around the target.</param>
    public IEnumerator<Wait> _Strike(BaseChar owner, BaseChar target, bool multi)
    {
        var request = new BaseChar.InputDamageData(
            ArmyClass, target.ArmyClass, target.GroupType, target.Level, DamageRate, false);
        owner.GetDamage(request, out var roll);
        for (int i = 0; i < Count; i++)
        {
            yield return Wait.Seconds(Rng.Range(MinHitGap, MaxHitGap));
            WeaponSkillObject.Play(owner, target, GetHitDamage(roll.Damage, i), multi, ArmyClass, Scale, Range);
        }
    }
}
