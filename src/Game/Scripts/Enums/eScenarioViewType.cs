namespace CinderMarch.Scripts.Enums;

/// <summary>How a story scene is shown.</summary>
internal enum eScenarioViewType
{
    None,
    Text,
    Dialog,
    Illust,
    DialogIllust,
}
