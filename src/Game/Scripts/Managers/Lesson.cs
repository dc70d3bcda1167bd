namespace CinderMarch.Scripts.Managers;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.Scripts.UI.Popups;
using CinderMarch.Scripts.UI.Windows;

/// <summary>One tutorial lesson: the game stands still while a popup explains the controls that are marked.</summary>
/// <param name="PopupPos">Virtual pixels from the centre of the screen.</param>
internal sealed record Lesson(string TextKey, Vector2 PopupPos, params UiWidget[] Markers)
{
    UIPopupTutorial? _popup;

    /// <summary>True until the popup has faded out.</summary>
    public bool IsShow => _popup.IsAlive() && _popup.IsShow;

    /// <summary>A lesson waits its turn behind windows, story scenes and other pauses.</summary>
    public static bool MayOpen => !GameCtrl.IsPause && !UIWindowScenario.Playing && !GameStateManager.Inst.IsProcess;

    /// <summary>Stops the game and locks the control panel.</summary>
    public static void Hold()
    {
        GameCtrl.SetPause(true);
        UIWindowCtrl.This?.Lock(true, true);
    }

    /// <summary>Hands the game back, as far as no window or auto battle has a claim on it.</summary>
    public static void Release()
    {
        UIWindowCtrl.This?.Lock(UIWindowCtrl.This.IsAutoBattle, false);
        GameCtrl.SetPause(UIWindow.TopWindow is not null);
    }

    /// <summary>Shows the popup and the markers until <paramref name="answer"/> ends.</summary>
    public IEnumerator<Wait> _Show(IEnumerator<Wait> answer)
    {
        _popup = TutorialManager.SetTutorialPopup(new Vector3(PopupPos, 0), STRING.Get(TextKey));
        ShowMarkers(true);
        yield return Wait.For(answer);
        _popup?.Close();
        ShowMarkers(false);
    }

    /// <summary>The whole lesson, answered by a click anywhere.</summary>
    public IEnumerator<Wait> _Teach()
    {
        Hold();
        yield return Wait.For(_Show(InputManager._WaitClick()));
        Release();
    }

    void ShowMarkers(bool shown)
    {
        foreach (var marker in Markers)
            TutorialManager.EnableCtrl(marker, shown);
    }
}
