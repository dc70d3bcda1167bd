namespace CinderMarch;

public enum eAdFormat
{
    Interstitial,
    Rewarded,
}
