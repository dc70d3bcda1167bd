/*
 * Tells a plain full-screen ad from one that rewards.
 */
namespace CinderMarch.framework.Ads;

public enum eAdFormat
{
    Interstitial,
    Rewarded,
}
