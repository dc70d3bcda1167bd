/*
 * Shows the portrait of one helmet and hands its id to a callback when clicked. Set stores both
 * and loads the first picture, and UpdateImg loads another when the gender changes. The item
 * evicts the texture it shows whenever it is replaced or the item is destroyed. Whether the helmet
 * is selected is kept by the toggle, which Click does not touch.
 */
namespace CinderMarch.Scripts.UI.Items;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

/// <summary>The button of one helmet in character creation.</summary>
public sealed partial class UIItemMainCharHead : UIBaseItem
{
    public UiTexture Tex = null!;

    UIButtonToggle? _toggle;
#pragma warning disable IDE1006 // names fixed by the game's data layout
    Action<string>? OnClick;
#pragma warning restore IDE1006

    public string HelmetItemId { get; private set; } = "";

    public UIButtonToggle Toggle => _toggle ??= Object.Get<UIButtonToggle>()!;

    public void Set(string helmetItemId, Action<string> onClick)
    {
        (HelmetItemId, OnClick) = (helmetItemId, onClick);
        // The male picture is the default, so a caller that wants another gender calls UpdateImg
        // after Set.
        UpdateImg(eGenderType.Male);
    }

    public void UpdateImg(eGenderType gender)
    {
        // Done before the assignment, after which the old texture could no longer be reached from
        // here.
        Tex.Texture?.Evict();
        Tex.Texture = GameUtil.LoadIllustTexture(ITEM_HELMET.GetIllust(HelmetItemId, gender));
    }

    public void SetToggle(bool value) => Toggle.Set(value);

    public bool GetToggle() => Toggle.value;

    public void Click()
    {
        SoundHelper.Inst.PlaySound(eSoundType.UI_click);
        OnClick?.Invoke(HelmetItemId);
    }

    protected override void OnDestroy() => Tex.Texture?.Evict();
}
