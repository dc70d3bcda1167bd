namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;

/// <summary>The screen with the progress bar between two scenes.</summary>
internal sealed partial class UIWindowLoadingMain : UIWindowLoading
{
    public UIClipProgressBar Bar = null!;

    public override void Show()
    {
        Bar.Init(enable: true, isWidth: true, 0);
        base.Show();
    }

    public override void SetFill(float value) => Bar.Value = value;
}
