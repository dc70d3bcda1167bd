namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Ui.Widgets;

/// <summary>A bonus shown beside the battlefield.</summary>
public partial class UIItemCtrlBuff : UIBaseItem
{
    /// <summary>Shown while the bonus is in force.</summary>
    public UiSprite Played = null!;

    public UiLabel? Title;

    public void Init() => Object.Active = false;

    public void Set(string? title)
    {
        Object.Active = true;
        SetTitle(title);
    }

    public void SetTitle(string? title) => Title?.Text = title ?? "";
}
