namespace CinderMarch;

/// <summary>The gender of a character's model and textures.</summary>
public enum eGenderType
{
    Male,
    Female,
}
