/*
 * Names colours by purpose rather than by shade, so two names may share a value and still be
 * changed apart: Block equals BeaconLight, and DmgMax equals Debuff.
 */
namespace CinderMarch.Scripts.GameType;

using CinderMarch.Engine.Maths;

/// <summary>The colours of floating texts and of tints on units.</summary>
internal static class GameColor
{
    public static readonly Color DmgMin = Color.Hex(0xF39C12);
    public static readonly Color DmgMax = Color.Hex(0xE74C3C);
    public static readonly Color Heal = Color.Hex(0x2ECC71);
    public static readonly Color Block = Color.Hex(0xF1C40F);
    public static readonly Color LevelUp = Color.Hex(0xFEBF0F);
    /// <summary>
    /// Half-strength red, unlike the bright hex shades that the damage texts use.
    /// </summary>
    public static readonly Color CharDmg = Color.FromBytes(128, 0, 0);
    public static readonly Color CharDied = Color.FromBytes(128, 128, 128);
    public static readonly Color Buff = Color.Hex(0x3498DB);
    public static readonly Color Debuff = Color.Hex(0xE74C3C);
    public static readonly Color BeaconLight = Color.Hex(0xF1C40F);
}
