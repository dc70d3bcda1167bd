namespace CinderMarch.Scripts.Enums;

/// <summary>The timed bonuses that a rewarded advertisement grants.</summary>
public enum eBonusAdsType
{
    UpBS,
    UpPower,
    AutoBattle,
    Count,
}
