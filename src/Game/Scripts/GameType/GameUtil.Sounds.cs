/*
 * Picks attack sounds by army class and weapon style, one method for readying the weapon and one
 * for the attack itself. Both only return a value and play nothing. A pair without a sound gives
 * None, which the caller must expect.
 */
namespace CinderMarch.Scripts.GameType;

using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;
using static CinderMarch.Scripts.Enums.eSoundType;

// The usual attack sounds of each class and weapon style.
internal static partial class GameUtil
{
    /// <summary>The sound of drawing the bow. Only archers have one.</summary>
    public static eSoundType GetAtkReadySound(eArmyClass armyClass, eItemStyle itemStyle) => (armyClass, itemStyle) switch
    {
        (eArmyClass.Archers, eItemStyle.Speed) => Atk_archers_speed_ready,
        (eArmyClass.Archers, eItemStyle.Normal) => Atk_archers_normal_ready,
        (eArmyClass.Archers, eItemStyle.Power) => Atk_archers_power_ready,
        _ => None,
    };

    /// <summary>
    /// Where two variants exist, one is drawn at random on each call, so a caller that needs the
    /// same sound twice must keep the result. Archers have a single sound per style. Riflemen match
    /// whatever the style is, but the other classes need Speed, Normal or Power: Infantry with
    /// Medium falls through to None.
    /// </summary>
    public static eSoundType GetAtkSound(eArmyClass armyClass, eItemStyle itemStyle) => (armyClass, itemStyle) switch
    {
        (eArmyClass.Infantry, eItemStyle.Power) => Util.RandParams(Atk_infantry_power_01, Atk_infantry_power_02),
        (eArmyClass.Infantry, eItemStyle.Normal) => Util.RandParams(Atk_infantry_normal_01, Atk_infantry_normal_02),
        (eArmyClass.Infantry, eItemStyle.Speed) => Util.RandParams(Atk_infantry_speed_01, Atk_infantry_speed_02),
        (eArmyClass.Spearmen, eItemStyle.Power) => Util.RandParams(Atk_Spearmen_power_01, Atk_Spearmen_power_02),
        (eArmyClass.Spearmen, eItemStyle.Normal) => Util.RandParams(Atk_Spearmen_normal_01, Atk_Spearmen_normal_02),
        (eArmyClass.Spearmen, eItemStyle.Speed) => Util.RandParams(Atk_Spearmen_speed_01, Atk_Spearmen_speed_02),
        (eArmyClass.Archers, eItemStyle.Power) => Atk_archers_power,
        (eArmyClass.Archers, eItemStyle.Normal) => Atk_archers_normal,
        (eArmyClass.Archers, eItemStyle.Speed) => Atk_archers_speed,
        (eArmyClass.Cavalry, eItemStyle.Power) => Util.RandParams(Atk_cavalry_power_01, Atk_cavalry_power_02),
        (eArmyClass.Cavalry, eItemStyle.Normal) => Util.RandParams(Atk_cavalry_normal_01, Atk_cavalry_normal_02),
        (eArmyClass.Cavalry, eItemStyle.Speed) => Util.RandParams(Atk_cavalry_speed_01, Atk_cavalry_speed_02),
        (eArmyClass.Rifleman, _) => Util.RandParams(Atk_Rifleman_power_01, Atk_Rifleman_power_02),
        _ => None,
    };
}
