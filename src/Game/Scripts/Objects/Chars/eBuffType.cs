namespace CinderMarch.Scripts.Objects.Chars;

public enum eBuffType
{
    None = -1,

    /// <summary>One more damage die.</summary>
    Power,
    Heal,
}
