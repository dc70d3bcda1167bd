namespace CinderMarch.Scripts.Enums;

/// <summary>The points of a model at which shots start.</summary>
public enum eAttachNodeType
{
    None,
    AtkRange,
    AtkRange2,
}
