namespace CinderMarch.Scripts.Enums;

/// <summary>The gem slots. <c>Count</c> also stands for "no slot".</summary>
public enum eEquipGemType
{
    Infantry,
    Spearmen,
    Archers,
    Cavalry,
    Hero,
    Weapon,
    Shield,
    Count,
}
