namespace CinderMarch.Scripts.UI.Items.Ctrl;

/// <summary>A timed bonus for layouts that show it as a switch. Switching does not affect its countdown.</summary>
internal sealed class UIItemOnOffAdsTimer : UIItemAdsTimer
{
    public bool IsActive;

    public void OnToggle()
    {
    }

    public void On()
    {
    }

    public void Off()
    {
    }
}
