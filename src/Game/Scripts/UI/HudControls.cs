namespace CinderMarch.Scripts.UI;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;
using CinderMarch.Scripts.UI.Dialogs;
using CinderMarch.Scripts.UI.Popups;
using CinderMarch.Scripts.UI.Windows;

/// <summary>
/// The controls of the head-up display and of the control panel, which nothing that floats may cover; and the speech bubbles
/// and battle banners, which draw over the battlefield and so would hide a floating text that passed beneath them.
/// </summary>
internal static class HudControls
{
    /// <summary>Below this a bubble or a banner has faded too far to hide anything.</summary>
    const float SeenAlpha = 0.05f;

    static readonly List<UiButton> _buttons = [];

    [ResetsStatics]
    static void Reset() => _buttons.Clear();

    /// <summary>Fills the list with every button of the two windows, and the captions that stand beside them.</summary>
    public static void Collect(List<UiWidget> controls)
    {
        controls.Clear();
        Collect(UIWindowHud.This, controls);
        Collect(UIWindowCtrl.This, controls);
    }

    static void Collect(UIWindow? window, List<UiWidget> controls)
    {
        if (!window.IsAlive())
            return;

        _buttons.Clear();
        window.Object.CollectInChildren(_buttons);
        foreach (var button in _buttons)
        {
            if (button.Object.Get<UiWidget>() is not { } face)
                continue;
            controls.Add(face);
            // A caption under a button belongs to it, as its siblings in one box.
            if (button.Transform.Parent is not { } box)
                continue;
            var siblings = box.Children;
            for (int i = 0; i < siblings.Count; i++)
            {
                if (siblings[i].Object.Get<UiLabel>() is { } caption)
                    controls.Add(caption);
            }
        }
    }

    /// <summary>Fills the lists with the speech bubbles and the battle banners in sight.</summary>
    public static void CollectCovers(List<UiWidget> bubbles, List<UiWidget> banners)
    {
        bubbles.Clear();
        banners.Clear();
        if (!UIWindowManager.IsValid)
            return;
        var layer = DialogManager.ParentNode.Children;
        for (int i = 0; i < layer.Count; i++)
        {
            var node = layer[i].Object;
            if (!node.ActiveInHierarchy)
                continue;
            if (node.Get<MsgDialog>() is { Removed: false } bubble)
                AddSeen(bubble.Sprite, bubbles);
            else if (node.Get<UIPopupEnemyGo>() is { IsShow: true } charge)
                AddSeen(charge.Band, banners);
            else if (node.Get<UIPopupLevelUp>() is { IsShow: true } levelUp)
            {
                AddSeen(levelUp.Banner, banners);
                AddSeen(levelUp.DescBg, banners);
            }
        }
    }

    /// <summary>The alpha that a widget is drawn with, its own times that of every widget above it.</summary>
    public static float ShownAlpha(UiWidget widget)
    {
        float alpha = 1;
        for (UiWidget? node = widget; node != null && alpha > 0; node = node.Parent)
            alpha *= node.Alpha;
        return alpha;
    }

    static void AddSeen(UiWidget widget, List<UiWidget> covers)
    {
        if (widget.Object.ActiveInHierarchy && ShownAlpha(widget) >= SeenAlpha)
            covers.Add(widget);
    }
}
