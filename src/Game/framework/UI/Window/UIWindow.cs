namespace CinderMarch.framework.UI.Window;

using CinderMarch.Engine.Audio;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.framework.Util;

/// <summary>
/// The base of every screen. Popups form a stack, linked from <see cref="TopWindow"/> through <see cref="PreWindow"/>; each
/// hides the windows that were shown before it and brings them back when it closes.
/// </summary>
public class UIWindow : BaseUI
{
    public bool IsPopup;

    /// <summary>As a popup, it leaves the popup directly beneath it visible.</summary>
    public bool IsOverlay;

    /// <summary>Popups neither hide it nor bring it back.</summary>
    public bool IsStatic;

    /// <summary>While it is the top popup, the back key does nothing.</summary>
    public bool IsLockEsc;

    public AudioClip? CloseSound;

    public static UIWindow? TopWindow { get => field.IsAlive() ? field : null; private set; }

    /// <summary>Told when the first popup opens and when the last one closes.</summary>
    public static Action<bool>? ShowPopupFunc { get; set; }

    /// <summary>The open windows that are not static, in the order shown, including those that a popup hides.</summary>
    public static List<UIWindow> ShowWins { get; } = [];

    public UIWindow? PreWindow { get => field.IsAlive() ? field : null; private set; }

    public UIWindow FirstWindow => PreWindow?.FirstWindow ?? this;

    /// <summary>Runs once, after the next close.</summary>
    public Action? CloseAction { get; set; }

    public UiPanel? Panel => field ??= Object.Get<UiPanel>();

    public UISorter? Sorter => field ??= Object.Get<UISorter>();

    public static T? GetThis<T>() where T : UIWindow => UIWindowManager.Find<T>();

    public override void Init()
    {
        base.Init();
        CloseAction = null;
        Panel?.SortingLayer = SortingLayers.IdOf("UI");
    }

    /// <summary>Called once, right after the window was made.</summary>
    public virtual void InitCreate()
    {
    }

    /// <summary>Refreshes the content from the game's data.</summary>
    public virtual void UpdateWin()
    {
    }

    public virtual void Show()
    {
        if (IsShow())
            return;

        ShowWins.RemoveAll(static window => !window.IsAlive());
        if (IsPopup)
            EnterStack();
        if (!IsStatic && !ShowWins.Contains(this))
            ShowWins.Add(this);
        SetActive(true);
        OnShow();
    }

    public virtual void Show(bool show)
    {
        if (show)
            Show();
        else
            Close();
    }

    public virtual void CloseAndAction(Action? closeAction)
    {
        CloseAction = closeAction;
        Close();
    }

    /// <summary>Does nothing for a window that is not shown, even one that a later popup has only hidden.</summary>
    public virtual void Close()
    {
        if (!IsShow())
            return;

        LeaveStack();
        OnClose();
        CloseAction?.Invoke();
        CloseAction = null;
    }

    protected virtual void OnShow() => UpdateSort();

    protected virtual void OnClose()
    {
        SetActive(false);
        if (CloseSound != null)
            UIWindowManager.Inst.Object.GetOrAdd<AudioSource>().PlayOneShot(CloseSound);
    }

    public virtual bool IsShow() => Util.IsActive(this);

    public virtual float GetXPos() => Trans.Position.X;

    public virtual float GetYPos() => Trans.Position.Y;

    public virtual void Command(int cmd, int param)
    {
    }

    /// <summary>Started by a list row when it scrolls out of view.</summary>
    public virtual IEnumerator<Wait> _ItemIsInvisible(int number)
    {
        yield return Wait.Frame;
    }

    public void UpdateSort() => Sorter?.UpdateSort();

    public void SetPos(float x, float y) => Trans.Position = new Vector3(x, y, Trans.Position.Z);

    public void SetZPos(float z) => Trans.Position = Trans.Position with { Z = z };

    /// <summary>Forgets that the window is open; if it was the top popup, brings back what it hid.</summary>
    internal void LeaveStack()
    {
        ShowWins.Remove(this);
        bool wasTop = TopWindow == this;
        Unlink();
        if (!wasTop)
            return;

        if (TopWindow is { } beneath)
        {
            beneath.SetActive(true);
            return;
        }
        ShowPopupFunc?.Invoke(false);
        foreach (var window in ShowWins.ToArray())
            Util.SetActive(window, true);
    }

    void EnterStack()
    {
        if (TopWindow == null)
            ShowPopupFunc?.Invoke(true);

        // A popup that is shown again from deep in the stack moves to the top; twice in the chain, it could never be closed.
        Unlink();
        (PreWindow, TopWindow) = (TopWindow, this);
        foreach (var window in ShowWins.ToArray())
        {
            if (!IsOverlay || window != PreWindow)
                Util.SetActive(window, false);
        }
    }

    void Unlink()
    {
        if (TopWindow == this)
            TopWindow = PreWindow;
        for (var above = TopWindow; above != null; above = above.PreWindow)
        {
            if (above.PreWindow == this)
                above.PreWindow = PreWindow;
        }
        PreWindow = null;
    }

    [ResetsStatics]
    static void ResetStatics()
    {
        (TopWindow, ShowPopupFunc) = (null, null);
        ShowWins.Clear();
    }
}
