namespace CinderMarch.framework.UI.Dialog;

using CinderMarch.Engine.Scene;
using CinderMarch.framework.Util;

/// <summary>A panel that stays over an object of the battlefield. When the object is gone it stays where it was.</summary>
public class BaseDialog : BaseUI
{
    public Transform? Owner;

    /// <summary>From the owner's position to the panel's, in the battlefield's units.</summary>
    public Vector3 Offset;

    public override void Init()
    {
        base.Init();
        Trans.LocalScale = Vector3.One;
    }

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        if (active)
            UpdatePos();
    }

    protected virtual void OnUpdate() => UpdatePos();

    public virtual void SetDialog(Transform owner, Vector3 offset)
    {
        Init();
        (Owner, Offset) = (owner, offset);
        UpdatePos();
    }

    public virtual void Click()
    {
    }

    public void UpdatePos()
    {
        if (Owner.IsAlive())
            Trans.Position = Util.WorldToScreenPoint(Owner.Position + Offset);
    }

    // Late, so that the panel does not trail a frame behind a unit that moves in a sequence.
    protected sealed override void LateUpdate() => OnUpdate();
}
