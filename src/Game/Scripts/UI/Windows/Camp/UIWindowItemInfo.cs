namespace CinderMarch;

/// <summary>The popup that shows the description of an item or a unit.</summary>
public sealed class UIWindowItemInfo : SingletoneWindow<UIWindowItemInfo>
{
    public UiSprite Icon = null!;
    public UiLabel Label = null!;

    public static void Show(string? text)
    {
        if (string.IsNullOrEmpty(text) || !This.IsAlive())
            return;

        This.Label.Text = text;
        This.Show();
    }
}
