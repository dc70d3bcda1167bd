namespace CinderMarch.Scripts.UI.Objects;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Sound;
using CinderMarch.Scripts.Enums;

/// <summary>The sounds of the button on this object: a soft tick when the pointer reaches it, and a click.</summary>
internal sealed class UIButtonSound : Component
{
    const float HoverVolume = 0.18f;

    public bool PlaysClick = true;

    protected override void Awake()
    {
        var button = Object.Get<UiButton>()!;
        button.Pressed += OnPressed;
        button.HoverChanged += OnHover;
    }

    // On the press, not the click: the answer is immediate, and buttons that are held have it too.
    void OnPressed()
    {
        if (PlaysClick)
            SoundHelper.Inst.PlaySound(eSoundType.UI_click);
    }

    static void OnHover(bool over)
    {
        if (over)
            SoundHelper.Inst.PlaySound(eSoundType.UI_click, HoverVolume);
    }
}
