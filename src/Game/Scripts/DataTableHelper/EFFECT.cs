namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;

/// <summary>The attack effect of each character.</summary>
internal abstract class EFFECT : TableAccess<EffectInfoTable, string, EffectInfo>
{
    public static EffectInfo? Get(string? charId) => Row(charId);

    /// <summary>
    /// Flipping negates x alone, which mirrors the offset sideways: (2, 1, 0) at scale 1.5 becomes
    /// (-3, 1.5, 0).
    /// </summary>
    public static Vector3 GetEffectAtkPos(EffectInfo data, float scale, bool flip) =>
        data.AtkPos.Multiply(flip ? -scale : scale, scale, scale);
}
