namespace CinderMarch.Scripts.GameType;

using CinderMarch.Scripts.Enums;
using static CinderMarch.Scripts.Enums.eAnimClipType;

/// <summary>Which clips of a unit play on which animation layer.</summary>
internal static class AnimUtil
{
    /// <summary>The clips that the upper body plays over walking legs.</summary>
    public static readonly eAnimClipType[] BodyAnims = [Atk, AtkRange, Dmg, Block];

    public static readonly Dictionary<int, eAnimClipType[]> LayerDic = new()
    {
        [0] = [Idle, Atk, AtkRange, Walk, Run, Dmg, Block],
        [2] = [Die, Die2],
    };

    public static eAnimClipType[]? GetClips(int layer) => LayerDic.GetValueOrDefault(layer);

    public static bool IsMoveAnim(eAnimClipType animClipType) => animClipType is Walk or Run;
}
