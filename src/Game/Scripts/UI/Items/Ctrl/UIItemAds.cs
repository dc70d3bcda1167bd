namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;

/// <summary>A bonus that is earned by watching an advertisement.</summary>
public abstract partial class UIItemAds : UIItemCtrlBuff
{
    /// <summary>Shown while the bonus is on offer.</summary>
    public UiSprite Icon = null!;

    /// <summary>How much of the bonus is left.</summary>
    public UiSprite? Fill;

    public virtual void SetEnable(bool enabled)
    {
        Button!.Enabled = enabled;
        Util.SetActive(Icon, enabled);
        Util.SetActive(Played, !enabled);
    }

    public void SetFill(float fill) => Fill?.FillAmount = fill;
}
