namespace CinderMarch.Scripts.Enums;

/// <summary>The mouth shown on a face: none, shouting or in pain.</summary>
public enum eMouthType
{
    None,
    Go,
    Damage,
}
