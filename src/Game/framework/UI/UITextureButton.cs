namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Ui.Widgets;

/// <summary>A button that knows its picture.</summary>
internal class UITextureButton : UiButton
{
    public UiTexture? UITexture => field ??= Object.Get<UiTexture>();
}
