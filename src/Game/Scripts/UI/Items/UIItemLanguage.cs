namespace CinderMarch.Scripts.UI.Items;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;

/// <summary>The button of one language. The one in use is marked and cannot be pressed.</summary>
internal sealed partial class UIItemLanguage : UIBaseItem
{
    public UiWidget Checked = null!;

    public void Check(bool value)
    {
        Enabled = !value;
        Util.SetActive(Checked, value);
    }
}
