namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Ui.Widgets;

/// <summary>A button that knows its caption.</summary>
internal class UIButtonHelper : UiButton
{
    public UiButton Button => field ??= Object.Get<UiButton>()!;

    public UiLabel? ChildLabel => field ??= Object.GetInChildren<UiLabel>();
}
