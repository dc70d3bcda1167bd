namespace CinderMarch;

/// <summary>The button of one language. The one in use is marked and cannot be pressed.</summary>
public sealed class UIItemLanguage : UIBaseItem
{
    public UiWidget Checked = null!;

    public void Check(bool value)
    {
        Enabled = !value;
        Util.SetActive(Checked, value);
    }
}
