namespace CinderMarch.Scripts.UI.Items.Duel;

using CinderMarch.Scripts.Managers.Duel;

/// <summary>Judges a duel prompt by the share of it that is left, which runs from 1 down to 0.</summary>
/// <param name="Min">Below this share the moment has passed, though there is still time to parry.</param>
/// <param name="Max">Above this share it is too early.</param>
internal readonly record struct QTEBand(float Min, float Max)
{
    public eQTEResultType Judge(float left) =>
        !(left > 0 && left <= Max) ? eQTEResultType.Fail
        : left >= Min ? eQTEResultType.Highlight
        : eQTEResultType.Success;
}
