/*
 * A change of scene lifts the pause, clears the UI and records the target in CurScene, then loads
 * that scene directly or goes by way of the scene "Loading". There the component wakes, reads
 * CurScene back and runs StartLoad, which fills the window's bar while the target loads in the
 * background. CurScene must therefore be set before "Loading" is entered, as InitLoading does.
 */
namespace CinderMarch.framework.Scene;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts;

/// <summary>Changes scenes. As a component it sits in the scene "Loading" and shows the progress of the load.</summary>
internal abstract class Loading<TLoadingWinow> : Singleton<Loading<TLoadingWinow>> where TLoadingWinow : UIWindowLoading
{
    const string LoadingScene = "Loading";

    /// <summary>
    /// Statics of a generic type exist once per type argument, so this and CurScene are shared only
    /// by code that names the same window type.
    /// </summary>
    public static TLoadingWinow? LoadingWindow { get; set; }

    /// <summary>The least time that the bar takes to fill, in game seconds.</summary>
    public float MinAsyncTime = 1;

    /// <summary>The scene being changed to.</summary>
    public static eScene CurScene { get; private set; }

    public static void InitLoading(eScene scene)
    {
        GameCtrl.SetPause(false);
        UIWindowManager.Inst.ClearUI();
        CurScene = scene;
    }

    public static void NowLoading(eScene nextScene)
    {
        InitLoading(nextScene);
        Scenes.Load(CurScene.ToString());
    }

    /// <summary>Goes by way of the loading window.</summary>
    public static void AsyncLoading(eScene nextScene)
    {
        InitLoading(nextScene);
        Scenes.Load(LoadingScene);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Run(StartLoad(CurScene.ToString()));
    }

    protected virtual void BeforeLoading() => UIFade.Set(0);

    IEnumerator<Wait> StartLoad(string strSceneName)
    {
        BeforeLoading();
        TLoadingWinow window = LoadingWindow = UIWindowManager.Find<TLoadingWinow>()!;
        window.Show();
        yield return Wait.While(PoolManager.IsLoading);

        // Activation is held back so that the new scene can't take over before the window has been
        // filled and closed.
        SceneLoad load = Scenes.LoadInBackground(strSceneName, holdActivation: true);
        for (float elapsed = 0, shown = 0; shown < 1; elapsed += Clock.Delta)
        {
            // The slower of load and clock sets the bar: with the load ready and MinAsyncTime 1,
            // 0.25 seconds show 0.25. Progress counts as full at ReadyProgress, and the loop ends
            // only when both have reached 1.
            shown = MathUtil.Clamp01(MathF.Min(load.Progress / SceneLoad.ReadyProgress, elapsed / MinAsyncTime));
            window.SetFill(shown);
            yield return Wait.Frame;
        }

        window.SetFill(1);
        yield return Wait.FixedStep;
        yield return Wait.EndOfFrame;

        window.Close();
        UIWindowManager.Inst.ClearWindow();
        load.AllowActivation = true;
    }
}
