namespace CinderMarch.Scripts.Managers.Duel;

/// <summary>How well a duel prompt was answered; <c>Highlight</c> is a perfect answer.</summary>
internal enum eQTEResultType
{
    Highlight,
    Success,
    Fail,
}
