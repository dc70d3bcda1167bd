namespace CinderMarch.Scripts.DataTables;

using CinderMarch.Scripts.Enums;

/// <summary>Which sprite collection holds the clip of each effect. The content build checks that it does.</summary>
internal static class EffectCollections
{
    public static string Of(eAnimEffectType type) => type switch
    {
        eAnimEffectType.UI_MakeGem or eAnimEffectType.UI_Click or eAnimEffectType.UI_BossRevive => "EffectUI",
        eAnimEffectType.Hit_fireball or eAnimEffectType.Bullet_fireball => "Effect2",
        _ => "Effect",
    };
}
