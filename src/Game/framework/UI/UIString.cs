namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>Gives the label on its object the text of a key, in the player's language.</summary>
internal sealed class UIString : Component
{
    public string key = "";

    public UiLabel Label => field ??= Object.Get<UiLabel>()!;

    public void UpdateText() => Label.Text = STRING.Get(key);

    protected override void Awake() => UpdateText();
}
