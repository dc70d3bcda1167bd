namespace CinderMarch.Scripts.Enums;

/// <summary>The gender of a character's model and textures.</summary>
public enum eGenderType
{
    Male,
    Female,
}
