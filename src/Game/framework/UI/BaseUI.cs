namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;

/// <summary>The root of windows, list rows, battle popups and the panels that float over units.</summary>
public class BaseUI : Component
{
    /// <summary>True while the element rests in the pool. Whoever keeps one checks this before using it again.</summary>
    public bool Removed { get; protected set; }

    public Transform Trans => Transform;

    public UiWidget Widget => field ??= Object.Get<UiWidget>()!;

    public UIWindow? ParentWin => field ??= Object.GetInParent<UIWindow>();

    public int Width => Widget.Width;

    public int Height => Widget.Height;

    protected virtual void OnAwake() => Init();

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    public virtual void Init() => Removed = false;

    public virtual void Remove() => Removed = true;

    public virtual void RemovePool()
    {
        Remove();
        PoolManager.Despawn(Trans);
    }

    public virtual void SetActive(bool active) => Util.SetActive(this, active);

    protected sealed override void Awake() => OnAwake();

    protected sealed override void OnEnable() => OnEnabled();

    protected sealed override void OnDisable() => OnDisabled();
}
