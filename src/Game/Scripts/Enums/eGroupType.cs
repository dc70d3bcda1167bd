namespace CinderMarch.Scripts.Enums;

/// <summary>The army groups (factions).</summary>
public enum eGroupType
{
    None,
    DF,
    KH,
    IM,
    TE,
    IQ,
    UN,
    HR,
    AP,
    DE,
    HU,
    RG,
    LE,
}
