namespace CinderMarch.Scripts.UI.Popups;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;

/// <summary>A lesson's text. It stays until its owner closes it.</summary>
internal sealed partial class UIPopupTutorial : UIBasePopup<PopupTutorialData>
{
    public const float LineWidth = 500;

    public UiLabel Desc = null!;

    public override void Init(PopupTutorialData data)
    {
        base.Init(data);
        Desc.Text = Util.WrapText(Desc, data.Desc, LineWidth, 0, false)[0];
    }
}
