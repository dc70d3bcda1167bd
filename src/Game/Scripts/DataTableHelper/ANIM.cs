namespace CinderMarch;

/// <summary>The animation clips of each character.</summary>
public abstract class ANIM : TableAccess<AnimInfoTable, string, AnimInfo>
{
    public static AnimInfo? Get(string? charId) => Row(charId);
}
