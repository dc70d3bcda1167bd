namespace CinderMarch.Scripts.Enums;

/// <summary>How a story scene is shown.</summary>
public enum eScenarioViewType
{
    None,
    Text,
    Dialog,
    Illust,
    DialogIllust,
}
