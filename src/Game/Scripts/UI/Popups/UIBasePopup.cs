namespace CinderMarch.Scripts.UI.Popups;

using CinderMarch.Engine.Ui;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.UI.Windows;

/// <summary>A pooled panel over the battlefield. It is no window: it neither pauses the game nor takes the back key.</summary>
internal class UIBasePopup<TData> : BaseUI where TData : class, IPopupData
{
    const float FadeTime = 0.2f;

    public TData? Data { get; protected set; }

    public bool IsShow => !Removed;

    /// <summary>
    /// How far below its place on a 16:9 screen a popup's content stands to keep to the battlefield, which stays at the foot
    /// of a taller screen: over the battle, rather than up in an empty sky. In virtual pixels.
    /// </summary>
    protected static float FieldDrop => (UiRoot.VirtualSize.Height - UiRoot.ReferenceHeight) / 2f;

    /// <summary>
    /// The height, in world space, of the middle of the strip of ground between the feet of the nearest row and the control
    /// panel, where a popup hides no one's legs; none without a field and a panel, or where the panel reaches the feet.
    /// </summary>
    protected static float? GroundStrip()
    {
        if (!BgManager.IsValid || UIWindowCtrl.This is not { } panel || !Util.IsActive(panel.WidgetCtrl))
            return null;

        var field = BgManager.Inst;
        float feet = Util.WorldToScreenPoint(field.GetPos(0, field.Grid.GridSize.Y - 1)).Y;
        float controls = panel.WidgetCtrl.WorldBounds.YMax;
        return controls < feet ? (feet + controls) / 2 : null;
    }

    /// <param name="pos">Virtual pixels from the middle of the screen.</param>
    public static TPopup? Spawn<TPopup>(Vector3 pos, TData data) where TPopup : UIBasePopup<TData>
    {
        var popup = PoolManager.Spawn<TPopup>(pos, UIWindowManager.Inst.DialogPanel, false);
        popup?.Init(data);
        return popup;
    }

    public virtual void Init(TData data)
    {
        (Removed, Data) = (false, data);
        Show();
    }

    public virtual void Show() => Util.PlayTweenAlpha(Widget, Widget.Alpha, 1, FadeTime);

    /// <summary>Fades out, goes back to the pool, and then calls back.</summary>
    public virtual void Close(Action? callback = null) => Util.PlayTweenAlpha(Widget, Widget.Alpha, 0, FadeTime, 0, () =>
    {
        RemovePool();
        callback?.Invoke();
    });

    protected override void OnAwake()
    {
        base.OnAwake();
        Widget.Alpha = 0;
    }
}
