/*
 * Hooks the back key to OnEsc when the scene wakes, then creates the atlas and game state
 * managers. OnEsc first asks IsBackKeyLocked, then either offers to quit or opens the pause
 * window. Quitting goes on in OnExitAnswered, once the player has answered.
 */
namespace CinderMarch.Scripts.Main;

using CinderMarch.Engine.Platform;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

/// <summary>The game scene: starts the state machine and answers the back key.</summary>
internal sealed class GameMain : Singleton<GameMain>
{
    /// <summary>
    /// One true condition is enough to lock the key. IsValid is tested before Inst is touched, and
    /// a missing HUD or main character locks nothing.
    /// </summary>
    static bool IsBackKeyLocked =>
        TutorialManager.Playing
        || UIWindowScenario.Playing
        || GameStateManager.Inst.IsProcess
        || (ObjectManager.IsValid && ObjectManager.Inst.MainChar is { IsDie: true })
        || UIWindowHud.This is { BtnPause.Enabled: false };

    /// <summary>The back key with no popup open: pauses a battle, or offers to quit in the camp.</summary>
    public static void OnEsc()
    {
        if (IsBackKeyLocked)
            return;
        if (GameStateManager.Inst.IsCamp)
            MESSAGE.Show(eMessageType.OKCancel, STRING.Get("text_exit_game"), OnExitAnswered);
        else
            UIWindowManager.Show<UIWindowPause>();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        UIWindowManager.Inst.SetEscFunc(null, OnEsc);
        AtlasDataManager.Create();
        GameStateManager.Create();
        Util.ClearMemory();
    }

    static void OnExitAnswered(eMessageResultType result)
    {
        if (result != eMessageResultType.OK)
            return;
        // Saving comes before Quit, while the game is still running.
        USER.SAVE(true);
        App.Quit();
    }
}
