namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>Writes the name of the chosen toggle into a label.</summary>
internal sealed class UIToggleHandler : Component
{
    public UiLabel m_lblMessage = null!;

    public void OnChangeToggle()
    {
        if (UiToggle.Current is { Value: true } chosen)
            m_lblMessage.Text = chosen.Object.Name;
    }
}
