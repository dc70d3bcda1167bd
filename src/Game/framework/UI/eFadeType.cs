namespace CinderMarch.framework.UI;

public enum eFadeType
{
    /// <summary>Uncovers the screen.</summary>
    In,

    /// <summary>Covers the screen.</summary>
    Out,
}
