/*
 * Finds a character's sound row and draws one sound from its list for an action such as a step, a
 * hit or a death. Callers fetch the row with Get and pass it to the drawing methods, which accept
 * a null row and hand null on to Util.Rand.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The sounds of each character.</summary>
internal abstract class SOUND : TableAccess<SoundInfoTable, string, SoundInfo>
{
    public static SoundInfo? Get(string? charId) => Row(charId);

    public static eSoundType GetRandStep(SoundInfo? data) => Util.Rand(data?.Step);

    public static eSoundType GetRandStepRun(SoundInfo? data) => Util.Rand(data?.StepRun);

    public static eSoundType GetRandAtkVoice(SoundInfo? data) => Util.Rand(data?.AtkVoice);

    public static eSoundType GetRandHitVoice(SoundInfo? data) => Util.Rand(data?.HitVoice);

    public static eSoundType GetRandDie(SoundInfo? data) => Util.Rand(data?.Die);

    public static eSoundType GetRandIdleSpecial(SoundInfo? data) => Util.Rand(data?.IdleSpecial);
}
