namespace CinderMarch.Scripts.MessageHelper;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.framework.UI.Window;
using CinderMarch.Scripts.UI.Windows;

/// <summary>A line of text that shows and fades by itself.</summary>
public static class NOTICE
{
    public static bool IsShow => UIWindowManager.IsShow<UIWindowNotice>();

    /// <summary>Whether this text is on screen, and has not been replaced by another.</summary>
    public static bool IsShowing(string text) => IsShow && UIWindowManager.Find<UIWindowNotice>()?.Text.Text == text;

    public static void Show(string text) => UIWindowManager.Find<UIWindowNotice>()?.Show(text);

    /// <summary>Tells what a control did not take, as typing past a field's length: the notice may lie over that control.</summary>
    public static void Show(string text, Component answering) =>
        UIWindowManager.Find<UIWindowNotice>()?.Show(text, answering.Object.Get<UiHitArea>());
}
