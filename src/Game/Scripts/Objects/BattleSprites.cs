namespace CinderMarch.Scripts.Objects;

using CinderMarch.Scripts.Enums;

/// <summary>The pictures of battlefield objects that code names; the tables name the rest.</summary>
internal static class BattleSprites
{
    public const string Collection = "GameObj";

    public const string UnitShadow = "shadow";
    public const string RoundShadow = "shadow_circle";
    public const string Glow = "glow";
    public const string TrebuchetStone = "Trebuchet_01";
    public const string BallistaBolt = "ballista_01";

    /// <summary>The glowing weapon that an army skill rains down; null for a class that has none.</summary>
    public static string? GetSkillWeapon(eArmyClass armyClass) => armyClass switch
    {
        eArmyClass.Infantry => "hero_skl_i",
        eArmyClass.Spearmen => "hero_skl_s",
        eArmyClass.Archers => "hero_skl_a",
        eArmyClass.Cavalry => "hero_skl_c",
        _ => null,
    };
}
