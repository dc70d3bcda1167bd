namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.framework;

/// <summary>A bonus that lasts for a number of uses.</summary>
public sealed class UIItemAdsCount : UIItemAds
{
    /// <summary>The text key of the title.</summary>
    public string Name = "";

    public void ResetCounter()
    {
        SetEnable(true);
        SetTitle(STRING.Get(Name));
        SetFill(1);
    }

    public void SetCount(int cur, int max)
    {
        SetEnable(false);
        SetTitle($"{STRING.Get(Name)} ({cur}/{max})");
        SetFill((float)cur / max);
    }
}
