namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.UI.Buttons;

// Dragging the slot to another place in the line.
public sealed partial class UIItemCtrlArmy
{
    /// <summary>Game seconds for which the slots stay put after their order has changed.</summary>
    public const float MoveCooltime = 5;

    const float SlideTime = 0.1f;

    public UiWidget Move = null!;
    public UICooltimeButton BtnMove = null!;
    public UiWidget LockedMove = null!;
    public UiSprite TutorialMove = null!;
    public UiSprite TutorialMoveTouch = null!;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    Action<UIItemCtrlArmy>? PressMove;
    Action<UIItemCtrlArmy>? ReleaseMove;
    float StopMoveTime;
#pragma warning restore IDE1006
    bool _isPinned;
    bool _isSliding;

    /// <summary>The slot's place, which is also its soldiers' column.</summary>
    public int Index { get; private set; } = -1;

    public void OnPressMove() => PressMove?.Invoke(this);

    public void OnReleaseMove() => ReleaseMove?.Invoke(this);

    /// <summary>
    /// What a press on the resting handle, or on the plate that stands in for it, is told; null while a lesson or a duel
    /// holds the panel.
    /// </summary>
    public string? WhyNoMove()
    {
        if (BtnLock)
            return null;
        return LockedMove.Object.Active ? STRING.Get("text_ctrl_move_fighting") : BtnMove.RestingText;
    }

    /// <summary>Trades places with the dragged slot if that one's centre is over this one, and this one may move.</summary>
    public bool CheckOver(UIItemCtrlArmy item)
    {
        if (_isPinned || _isSliding || Math.Abs(item.Trans.LocalPosition.X - Trans.LocalPosition.X) > Widget.Width * 0.5f)
            return false;
        (Index, item.Index) = (item.Index, Index);
        return true;
    }

    public void MoveToX(float toX)
    {
        _isSliding = true;
        Util.PlayTweenPosition(
            Object, Trans.LocalPosition, Vector3.UnitX * toX, SlideTime, Util.UnderCurve, false, () => _isSliding = false);
    }

    public void UpdateIndex() => Trans.SiblingIndex = Index;

    public void SetMoveCooltime(float duration)
    {
        StopMoveTime = Clock.Now + duration;
        if (BtnMove.Object.Active)
            BtnMove.StartCooltime(duration, OnMoveReady);
    }

    public void SetLockMove(bool locked)
    {
        _isPinned = locked || BtnLock;
        Util.SetActive(BtnMove, !locked);
        Util.SetActive(LockedMove, locked);

        float remain = StopMoveTime - Clock.Now;
        if (!locked && remain > 0)
            BtnMove.SetCooltime(MoveCooltime - remain, MoveCooltime, OnMoveReady);
        else
            OnMoveReady();
    }

    void OnMoveReady()
    {
        BtnMove.ResetCooltime();
        BtnMove.IsEnabled = !BtnLock;
    }
}
