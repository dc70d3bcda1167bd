/*
 * Loads windows by name, routes the back key and keeps pause, blur and hidden panels in step with
 * the popup stack. OnAwake builds a UIWindowData for each name in WindowType.WinGroups and hooks
 * OnPopups to UIWindow, which calls it when the first popup opens and when the last one closes.
 * The generic helpers look a window up by its type's name, so class, data entry and prefab must
 * share that name. LateUpdate ends the pause when popups vanish without that call.
 */
namespace CinderMarch.framework.UI.Window;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Effect;
using CinderMarch.framework.UI.Dialog;
using CinderMarch.framework.Util;
using CinderMarch.Scripts;

/// <summary>
/// Owns the interface: its camera, its layers and every window. A window is loaded by the first operation that names it.
/// While popups are open the game is paused and blurred, and the layer of unit panels is hidden.
/// </summary>
public sealed class UIWindowManager : DontDestroy<UIWindowManager>
{
    const int BlurCheckInterval = 30;

    public readonly UIFont Font_Common = new("COMMON", "en");
    public readonly UIFont Font_Kor = new("KOR", "ko");
    public readonly UIFont Font_Jpn = new("JPN", "ja");
    public readonly UIFont Font_Chn = new("CHN", "zh-CN");
    public readonly UIFont Font_Tha = new("THA", "th");

    public readonly List<UIWindowData> DataList = [];

    /// <summary>While this returns true, the back key is ignored.</summary>
    public Func<bool>? BlockEscFunc;

    /// <summary>What the back key does when no popup is open.</summary>
    public Action? EscAction;

    /// <summary>
    /// Tells LateUpdate that the pause set by OnPopups still holds although TopWindow has become
    /// null.
    /// </summary>
    bool _pausedForPopup;

    public UiCamera UICam => field ??= Object.GetInChildren<UiCamera>()!;

    public Camera CurCam => UICam.Camera;

    public Transform UINode => field ??= Transform.Find("Camera/UINode")!;

    /// <summary>The layer above the windows, for floating texts and flying coins.</summary>
    public Transform UIOver => field ??= Transform.Find("Camera/UIOver")!;

    /// <summary>The layer of unit panels and battle popups.</summary>
    public Transform DialogPanel => field ??= Transform.Find("Camera/UINode/Panel_Dialog")!;

    public Transform EffectPanel => field ??= Transform.Find("Camera/UINode/Panel_Effect")!;

    /// <summary>
    /// Switches UINode, and with it the dialog and effect panels beneath it; UIOver is its sibling
    /// and stays.
    /// </summary>
    public bool EnabledUI
    {
        get => UINode.Object.Active;
        set => UINode.Object.Active = value;
    }

    public bool EnabledDialog
    {
        get => DialogPanel.Object.Active;
        set => DialogPanel.Object.Active = value;
    }

    public static T? Find<T>() where T : UIWindow => Find(typeof(T).Name) as T;

    public static UIWindow? Find(string windowName) => Inst.FindWindow(windowName);

    public static T? Show<T>() where T : UIWindow
    {
        var window = Find<T>();
        window?.Show();
        return window;
    }

    /// <param name="closeAction">Runs once, when the window next closes.</param>
    public static T? Show<T>(Action? closeAction) where T : UIWindow
    {
        var window = Show<T>();
        // This also happens when the window was already shown, and then replaces the action that
        // was waiting there.
        window?.CloseAction = closeAction;
        return window;
    }

    public static void Close<T>() where T : UIWindow => Find<T>()?.Close();

    public static bool IsShow<T>() where T : UIWindow => Find<T>()?.IsShow() ?? false;

    public static void UpdateWin<T>() where T : UIWindow => Find<T>()?.UpdateWin();

    /// <summary>Destroys a window; the next request loads a new one.</summary>
    public static void Clear<T>() where T : UIWindow
    {
        // Reads the data directly, because Find would load the window only to destroy it.
        if (Inst.FindData(typeof(T).Name) is not { Instance: { } instance } data)
            return;
        // Leaving the stack first brings back what a top popup hid, or ends the pause if it was
        // the last one. Neither OnClose nor CloseAction runs.
        instance.Get<UIWindow>()?.LeaveStack();
        instance.Destroy();
        data.Instance = null;
    }

    public static void CloseAllPopupWin(Action? callback) => Inst.Run(CloseAllPopups(callback));

    public UIWindow? FindWindow(string windowName)
    {
        if (FindData(windowName) is not { } data)
        {
            Log.Warning("not found window data [type={0}]", windowName);
            return null;
        }
        if (data.Instance == null)
        {
            // Stored before InitCreate runs, since SingletoneWindow's InitCreate looks the window
            // up again; with Instance still null, that lookup would load another copy, and so on
            // without end.
            data.Instance = CreateWindow($"UI/Windows/{windowName}");
            data.Instance?.Get<UIWindow>()?.InitCreate();
        }
        return data.Instance?.Get<UIWindow>();
    }

    public void ShowWindow(string windowName) => FindWindow(windowName)?.Show();

    public void CloseWindow(string windowName) => FindWindow(windowName)?.Close();

    public SceneObject? CreateWindow(string path)
    {
        if (Assets.FindPrefab(path) is not { } prefab)
        {
            Log.Warning("not found window prefab [path = {0}]", path);
            return null;
        }
        var window = prefab.Instantiate(UICam.Transform);
        // Show returns at once for an active window, so a new one must start inactive to enter the
        // stack and be sorted.
        window.Active = false;
        return window;
    }

    public void CreateData()
    {
        foreach (var data in DataList)
            data.Instance?.Destroy();
        DataList.Clear();
        DataList.AddRange(WindowType.WinGroups.Values.SelectMany(names => names).Select(name => new UIWindowData(name)));
    }

    public void ClearUI()
    {
        ClearWindow();
        ClearDialog();
        ClearEffect();
        EnabledUI = true;
    }

    /// <summary>
    /// Destroys the windows without LeaveStack, so no CloseAction runs. Their data entries stay and
    /// load anew on the next request; if a popup was open, LateUpdate lifts the pause.
    /// </summary>
    public void ClearWindow()
    {
        foreach (var window in Object.GetAllInChildren<UIWindow>())
            window.Object.DestroyNow();
    }

    public void ClearDialog()
    {
        EnabledDialog = true;
        foreach (var element in DialogPanel.Object.GetAllInChildren<BaseUI>())
            element.RemovePool();
        foreach (var stray in DialogPanel.Children)
            stray.Object.Destroy();
    }

    public void ClearEffect()
    {
        foreach (var effect in Object.GetAllInChildren<BaseEffect>())
        {
            if (!effect.Removed)
                effect.Remove();
        }
    }

    public void UpdateDialog()
    {
        foreach (var dialog in DialogPanel.Object.GetAllInChildren<BaseDialog>())
        {
            if (!dialog.Removed)
                dialog.UpdatePos();
        }
    }

    public void SetEscFunc(Func<bool>? blockEscFunc, Action? escAction) => (BlockEscFunc, EscAction) = (blockEscFunc, escAction);

    public void ResetEscFunc() => SetEscFunc(null, null);

    protected override void OnAwake()
    {
        base.OnAwake();
        Fonts.Language = Util.ChangeFontByLocal(Font_Common)!.Language;
        CreateData();
        UIWindow.ShowPopupFunc = OnPopups;
    }

    protected override void Update()
    {
        // The block is asked only on a press. A locked top popup swallows the key, so EscAction
        // does not run behind it.
        if (!Input.KeyPressed(Key.Back) || BlockEscFunc?.Invoke() == true)
            return;
        if (UIWindow.TopWindow is not { } top)
            EscAction?.Invoke();
        else if (!top.IsLockEsc)
            top.Close();
    }

    protected override void LateUpdate()
    {
        if (UIWindow.TopWindow != null)
            return;

        // Popups that were destroyed rather than closed never said that they had gone.
        if (_pausedForPopup)
            OnPopups(false);
        // Looked at on frames 0, 30, 60 and so on, this clears a blur that is on while no popup is
        // open.
        if (Clock.Frame % BlurCheckInterval == 0 && Util.IsCameraBlur())
            Util.SetCameraBlur(false);
    }

    void OnPopups(bool show)
    {
        _pausedForPopup = show;
        EnabledUI = !show;
        Util.SetCameraBlur(show);
        GameCtrl.SetPause(show);
    }

    UIWindowData? FindData(string windowName)
    {
        foreach (var data in DataList)
        {
            if (data.WindowName == windowName)
                return data;
        }
        return null;
    }

    static IEnumerator<Wait> CloseAllPopups(Action? callback)
    {
        while (UIWindow.TopWindow is { } top)
        {
            // Close ignores a hidden window. Without this, a hidden top popup would stay on the
            // stack and the loop would spin without ever yielding.
            top.SetActive(true);
            top.Close();
            // An override may hide the window some frames after Close, and the next popup waits
            // for that. TopWindow is read afresh on each pass, so a popup opened by a CloseAction
            // is closed too.
            while (top.IsShow())
                yield return Wait.Frame;
        }
        callback?.Invoke();
    }
}
