namespace CinderMarch;

/// <summary>The equipment sets.</summary>
public enum eItemSetType
{
    None,
    Blood,
}
