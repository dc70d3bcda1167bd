namespace CinderMarch.framework.UI;

internal enum eFadeType
{
    /// <summary>Uncovers the screen.</summary>
    In,

    /// <summary>Covers the screen.</summary>
    Out,
}
