namespace CinderMarch.Scripts.UI.Dialogs;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Dialog;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>
/// A speech bubble. It stands on the side of the head that faces the middle of the screen, over the unit panels but under
/// every notice and popup of the layer, whatever opened first.
/// </summary>
internal sealed partial class MsgDialog : BaseDialog
{
    const float SideStep = 0.32f;
    const float AboveHead = 0.2f;
    const float LineWidth = 180;
    const float FadeTime = 0.1f;
    const float PopScale = 1.3f;
    const float PopTime = 0.2f;
    const float SettleTime = 0.05f;

    /// <summary>From the tip of the tail to the corner of the text, for a bubble that opens to the right.</summary>
    static readonly Vector2 _textCorner = new(15, 30);

    public UiLabel Label = null!;
    public UiSprite Sprite = null!;

    public BaseChar? OwnerChar { get; private set; }

    /// <summary>The bubble that the unit has open, if any.</summary>
    public static MsgDialog? Find(BaseChar owner)
    {
        foreach (var child in DialogManager.ParentNode.Children)
        {
            if (child.Object.Get<MsgDialog>() is { Removed: false } bubble && bubble.OwnerChar == owner)
                return bubble;
        }
        return null;
    }

    public static bool IsLeft(Vector3 pos) => pos.X < Util.GetCameraBounds(Camera.Main, 1, 1).Center.X;

    /// <param name="lifeTime">Seconds until it closes by itself; 0 for never.</param>
    public static MsgDialog? Create(BaseChar? owner, string msg, float lifeTime)
    {
        var dialog = owner.IsAlive() ? DialogManager.Spawn<MsgDialog>(owner.HeadPos) : null;
        dialog?.SetDialog(owner!, msg, lifeTime);
        return dialog;
    }

    public void SetDialog(BaseChar owner, string msg, float lifeTime)
    {
        OwnerChar = owner;
        Trans.SiblingIndex = 0;
        bool left = IsLeft(owner.HeadPos);
        float side = left ? 1 : -1;
        Sprite.FlipX = !left;
        Label.Pivoted(left ? Pivot.BottomLeft : Pivot.BottomRight).At(side * _textCorner.X, _textCorner.Y);
        Label.Text = Util.WrapText(Label, msg, LineWidth, 0, false)[0];
        SetDialog(owner.Trans, new Vector3(side * SideStep, owner.Height + AboveHead, 0));
        IconMsgDialog.MakeWayFor(this);

        DialogManager.Fade(Widget, Widget.Alpha, 1, FadeTime);
        Grow(PopScale, PopTime, () => Grow(1, SettleTime, lifeTime > 0 ? () => Close(lifeTime) : null));
    }

    public void Close(float delay)
    {
        Util.StopAllTween(Widget);
        DialogManager.Fade(Widget, Widget.Alpha, 0, FadeTime, delay, RemovePool);
    }

    public override void RemovePool()
    {
        Vanish();
        base.RemovePool();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Vanish();
    }

    void Grow(float scale, float duration, Action? then) =>
        Util.PlayTweenScale(Widget, Trans.LocalScale, new Vector3(scale), duration, then)?.GameTime = true;

    void Vanish()
    {
        DialogManager.Hide(Widget);
        Trans.LocalScale = Vector3.Zero;
    }
}
