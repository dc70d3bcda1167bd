namespace CinderMarch.Scripts.Datas;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>What a character's on-hit skill has left on a unit. It lasts for a while and is never saved.</summary>
public sealed class DebuffData
{
    public eSkillType SkillType;
    public float EndTime;

    /// <summary>Seconds between ticks; 0 for a debuff that does not tick.</summary>
    public float ActTime;

    /// <summary>The damage of each tick, or the strength of Heavy and Weakness; 0 for the other kinds.</summary>
    public float Value;

    public eSpawnType AttkerSpawnType;
    public Color Color;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    float CheckTime;
#pragma warning restore IDE1006

    public bool IsValid => EndTime > Clock.Now;

    public static DebuffData Create(CharSkillInfo charSkillData, eSpawnType attackerSpawnType, float value = 0)
    {
        var debuff = new DebuffData
        {
            SkillType = charSkillData.SkillType,
            EndTime = Clock.Now + charSkillData.Duration,
            AttkerSpawnType = attackerSpawnType,
            Color = charSkillData.Color,
        };
        switch (debuff.SkillType)
        {
            case eSkillType.Bloody or eSkillType.Poison or eSkillType.Burning:
                debuff.Value = value;
                // A full interval to start with, so that the first tick comes at once.
                debuff.ActTime = debuff.CheckTime = charSkillData.Value;
                break;
            case eSkillType.Heavy or eSkillType.Weakness:
                debuff.Value = charSkillData.Value;
                break;
        }
        return debuff;
    }

    /// <returns>Whether a tick is due.</returns>
    public bool Update(float delta)
    {
        if (ActTime <= 0)
            return false;

        CheckTime += delta;
        if (CheckTime < ActTime)
            return false;

        CheckTime -= ActTime;
        return true;
    }
}
