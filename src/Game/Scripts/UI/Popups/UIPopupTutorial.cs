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

        // A lesson opened over the field stands on the ground before the panel, clear of the soldiers that it speaks of.
        Desc.Transform.LocalPosition = Vector3.Zero;
        if (Trans.LocalPosition.Y < 0 && GroundStrip() is { } strip)
            Desc.Transform.LocalPosition = new Vector3(0, Trans.ToLocal(new Vector3(0, strip, 0)).Y, 0);
    }
}
