namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;

/// <summary>Lets the label on its object grow with its text up to a width.</summary>
internal sealed class UIFlexibleLabel : Component
{
    public int Width = 100;

    /// <summary>Whether a text that is too wide may take more lines.</summary>
    public bool FlexibleHeight;

    public UiLabel Label => field ??= Object.Get<UiLabel>()!;

    public void UpdateText() => Util.UpdateResizeFreelyLabel(Label, Width, FlexibleHeight);

    protected override void Awake() => UpdateText();

    protected override void OnEnable() => UpdateText();
}
