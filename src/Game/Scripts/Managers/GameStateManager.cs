/*
 * Moves the game between the camp and its kinds of battle, one state at a time. The Go methods
 * store what the next state needs, then SetState changes CurState at once and restarts the
 * _ChangeState sequence. Once the fade-out has ended, that sequence tears the old state down,
 * shows the HUD and runs the builder that InitState picks from CurState. The first state after
 * launch takes a shorter path: Init builds it directly, with no fade-out and no teardown.
 */
namespace CinderMarch.Scripts.Managers;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.framework;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Camp;
using CinderMarch.Scripts.UI.Popups;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

/// <summary>Holds the game state and performs every change of it behind a fade.</summary>
internal sealed partial class GameStateManager : Singleton<GameStateManager>
{
    const float FadeTime = 1;
    /// <summary>
    /// The wait between the build and the fade-in. With both times at 1, a change takes about 3
    /// seconds plus the time of the build.
    /// </summary>
    const float CoveredTime = 1;

    /// <summary>Holds the new state from the moment a change is asked for, while the old one is still fading out.</summary>
    public eGameState CurState { get; private set; }

    /// <summary>True while a change of state runs.</summary>
    public bool IsProcess { get; private set; }

    /// <summary>Drawn on entering the camp; the next battle is fought in it.</summary>
    public eWeatherType CurWeather { get; private set; }

    /// <summary>
    /// Keeps its value through later battles; GetLoadingText looks at it only when the camp is the
    /// current state.
    /// </summary>
    public eReturnCampType ReturnCampType { get; private set; }
    public string? BossId { get; private set; }

    public bool IsCamp => CurState == eGameState.Camp;
    public bool IsIdle => CurState == eGameState.Idle;
    public bool IsBoss => CurState == eGameState.Boss;
    public bool IsSurvival => CurState == eGameState.Survival;
    public bool IsHero => CurState == eGameState.Hero;

    public void GoCamp(eReturnCampType returnCampType)
    {
        // The battle is ended before the save, so that the save includes whatever that changes.
        // Both steps run even when the camp is already the current state and SetState then does
        // nothing.
        UnfinishedBattle.End();
        USER.SAVE(true);
        ReturnCampType = returnCampType;
        SetState(eGameState.Camp);
    }

    public void GoIdle() => SetState(eGameState.Idle);

    public void GoSurvival() => SetState(eGameState.Survival);

    public void GoHero() => SetState(eGameState.Hero);

    public void GoBoss(string bossId)
    {
        BossId = bossId;
        SetState(eGameState.Boss);
    }

    public void SetState(eGameState state)
    {
        // CurState names the target from the first moment of a change, so a repeated request
        // during the fade is dropped here and does not start the fade over.
        if (CurState == state)
            return;
        CurState = state;
        ChangeState();
    }

    /// <summary>The caption of the fade into the current state.</summary>
    public string? GetLoadingText() => (CurState, ReturnCampType) switch
    {
        (eGameState.Camp, eReturnCampType.None) => null,
        (eGameState.Camp, eReturnCampType.Retreat) => STRING.Get("text_game_state_retreat"),
        (eGameState.Camp, _) => STRING.Get("text_game_state_camp"),
        (eGameState.Boss, _) => STRING.Get("text_game_state_boss"),
        _ => STRING.Get("text_game_state_idle"),
    };

    protected override void OnAwake()
    {
        base.OnAwake();
        Init();
    }

    /// <summary>A player who comes back to a running battle finds it paused.</summary>
    protected override void OnBackground(bool inBackground)
    {
        // Passes only on the return to a battle that is neither paused nor changing state, with no
        // advert playing and the windows available.
        if (inBackground || IsProcess || IsCamp || GameCtrl.IsPause || AdsHelper.Playing || !UIWindowManager.IsValid)
            return;
        UIFade.Set(0);
        if (!UIWindowManager.IsShow<UIWindowPause>())
            UIWindowManager.Show<UIWindowPause>();
    }

    void Init()
    {
        UIFade.Set(0);
        if (USER.Data.Tutorial)
        {
            // The answer is kept until the camp is built, because InitCamp also moves the spawned
            // army back into stock and one save then covers both.
            bool wasUnfinished = UnfinishedBattle.Settle();
            InitCamp();
            if (wasUnfinished)
                USER.SAVE(true);
        }
        else
        {
            TutorialManager.Begin();
            // Set directly, since SetState would start a fade-out and a teardown with nothing yet
            // to tear down. The camp branch leaves CurState at the default value of the enum.
            CurState = eGameState.Idle;
            InitIdle();
        }

        InitDefaultWin();
        UIFade.Set(eFadeType.In, FadeTime, null, null);
    }

    void ChangeState()
    {
        // Drops a change that is still running, so that only the latest target is built. A request
        // for the camp during the fade into a boss battle fades out again and builds the camp;
        // IsProcess stays true throughout.
        StopAll();
        Run(_ChangeState());
    }

    IEnumerator<Wait> _ChangeState()
    {
        IsProcess = true;
        UIFade.SetActiveIcon(!IsCamp);
        yield return Wait.For(UIFade._Set(eFadeType.Out, FadeTime, GetLoadingText()));

        // The teardown clears the windows, so the HUD has to be shown again after it.
        ResestState();
        InitDefaultWin();
        InitState();
        yield return Wait.Frame;

        yield return Wait.RealSeconds(CoveredTime);
        yield return Wait.For(UIFade._Set(eFadeType.In, FadeTime, null));
        IsProcess = false;
    }

    /// <summary>Tears the old state down. The duel manager stays: later boss battles use it again.</summary>
    static void ResestState()
    {
        GameCtrl.SetTimeScale(1);
        GameCtrl.SetPause(false);
        UiPointer.IgnoreKeys = UiPointer.IgnoreController = false;
        UIWindowManager.Inst.ClearUI();
        SpriteCollectionManager.Inst.UnloadAll();
        AtlasDataManager.Inst.Unload();
        Assets.UnloadUnused();

        CampObjectManager.Clear();
        AutoBattleManager.Clear();
        BattleManager.Clear();
        ObjectManager.Clear();
        BattleLogManager.Clear();

        UIPopupLevelUp.ResetUI();
        foreach (var effect in PoolManager.GetAllClones<SpriteAnimEffect>())
            effect.ResetSprite();
    }

    void InitDefaultWin() => UIWindowManager.Show<UIWindowHud>()?.UpdateMenu(CurState);

    void InitState()
    {
        // Reads CurState now, behind the fade. A state without an arm of its own builds the camp.
        Action build = CurState switch
        {
            eGameState.Idle => InitIdle,
            eGameState.Boss => InitBoss,
            eGameState.Survival => InitSurvival,
            eGameState.Hero => InitHero,
            _ => InitCamp,
        };
        build();
    }
}
