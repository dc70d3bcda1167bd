namespace CinderMarch.Scripts.Enums;

/// <summary>The equipment sets.</summary>
public enum eItemSetType
{
    None,
    Blood,
}
