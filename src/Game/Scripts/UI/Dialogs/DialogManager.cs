namespace CinderMarch.Scripts.UI.Dialogs;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Dialog;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>The layer of panels that float over units.</summary>
internal static class DialogManager
{
    public static Transform ParentNode => UIWindowManager.Inst.DialogPanel;

    public static bool Enabled
    {
        set => UIWindowManager.Inst.EnabledDialog = value;
    }

    public static CharDialog? CreateCharDialog(BaseChar? owner) => CharDialog.Create(owner);

    /// <summary>Takes a panel from the pool and puts it over a point of the battlefield.</summary>
    internal static T? Spawn<T>(Vector3 worldPos) where T : BaseDialog =>
        PoolManager.Spawn<T>(Util.WorldToScreenPoint(worldPos), ParentNode, true);

    /// <summary>Fades a part of a panel. Panels belong to the battle, so they keep its time.</summary>
    internal static void Fade(UiWidget widget, float from, float to, float duration, float delay = 0, Action? then = null) =>
        Util.PlayTweenAlpha(widget, from, to, duration, delay, then)?.GameTime = true;

    /// <summary>Lifts a part of a panel from one local height to another, fast at first, on the battle's time.</summary>
    internal static void Rise(UiWidget widget, float from, float to, float duration, Action then) =>
        Util.PlayTweenPosition(widget.Object, new(0, from, 0), new(0, to, 0),
            duration, Util.UpCurve, false, then)?.GameTime = true;

    internal static void Hide(UiWidget widget)
    {
        Util.StopAllTween(widget);
        widget.Alpha = 0;
    }
}
