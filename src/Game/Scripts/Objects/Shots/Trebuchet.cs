/*
 * Varies the catapult's stone by overriding its hooks for picture, blow and effects, while launch,
 * flight and target search stay inherited.
 */
namespace CinderMarch.Scripts.Objects.Shots;

using CinderMarch.Scripts.Datas;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>A burning stone: whoever it hurts goes on taking a tenth of its damage.</summary>
internal class Trebuchet : Catapult
{
    const string SkillId = "trebuchet";
    const int TicksPerStone = 10;

    public static Trebuchet? CreateTrebuchet(BaseChar? owner, Vector3 pos, int level, bool checkAlly) =>
        Launch<Trebuchet>(owner, pos, level, checkAlly);

    protected override void UpdateSprite() => ShowSprite(BattleSprites.TrebuchetStone, 0.5f);

    protected override void OnTargetDamage(BaseChar target, int damage)
    {
        base.OnTargetDamage(target, damage);
        // Uses the stone's own Damage, not the parameter: at level 3 that is 150 / 10 = 15, even
        // for a unit whose blow was halved. Without the skill's row, only the blow lands.
        if (CHAR_SKILL.Get(SkillId) is { } skill)
            target.AddDebuff(DebuffData.Create(skill, eSpawnType.Main, Damage / TicksPerStone));
    }

    protected override void _PlayEffect()
    {
        PlayEffect(eAnimEffectType.Hit_trebuchet, 1.5f, 12);
        PlayEffect(eAnimEffectType.Hit_catapult_smoke, 1.5f, 11);
    }
}
