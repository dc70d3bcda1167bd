namespace CinderMarch.Scripts.Enums;

/// <summary>The currencies that a price can be asked in.</summary>
public enum ePriceType
{
    BS,
}
