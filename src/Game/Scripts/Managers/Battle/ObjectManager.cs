/*
 * Sets up a battle scene and then keeps its camera fitted while the battle runs. InitPlayData
 * stores the background, battle type and boss in statics, which must happen before OnStart, since
 * that starts _Init through Init. _Init builds the camera, background and weather in that order,
 * deploys the saved army, starts BattleManager and sets IsReady one frame later. From then on
 * Update refits the view after a change of aspect and lets FrameBosses widen it, both working on
 * the shared _frameZoom.
 */
namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Effect;
using CinderMarch.framework.Object;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.Objects.Shots;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// The battlefield of one battle: it sets the scene, keeps every unit of both sides, carries out the player's orders and
/// answers every question about targets.
/// </summary>
internal sealed partial class ObjectManager : Singleton<ObjectManager>
{
    public const float CalmFogSpeed = 0.3f;

    const float GridHeight = 3;
    const float FirstScrollEdge = 20;
    const float ScenarioDelay = 1;

    /// <summary>
    /// These must be set before OnStart runs, because it and _Init use the camera and the fog
    /// without null checks.
    /// </summary>
    public Camera MainCamera = null!;
    public Transform CharNode = null!;
    public Transform BgNode = null!;
    public WeatherEffects Weather = null!;
    public ParticleEmitter WeatherRainParticle = null!;
    public FogUpdater Fog = null!;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    ObjectShaker? CameraShaker;
#pragma warning restore IDE1006
    /// <summary>
    /// Aspect that FitCamera last worked with; Update compares it with the screen's to see whether
    /// a refit is due.
    /// </summary>
    float _fittedAspect;

    public static eBgType CurBgType { get; private set; } = eBgType.Cemetery;
    public static eBattleType CurBattleType { get; private set; }
    public static string? CurBossId { get; private set; }

    /// <summary>True from one frame after the battle flow has started.</summary>
    public bool IsReady { get; private set; }

    public MainChar? MainChar { get; private set; }
    public string? MainCharId => MainChar.IsAlive() ? MainChar.CharId : null;

    /// <summary>
    /// Endless battles skip UnfinishedBattle.Begin, and a retreat from them shows the result
    /// instead of costing units.
    /// </summary>
    static bool IsEndless => CurBattleType is eBattleType.Survival or eBattleType.Hero;

    /// <summary>Describes the next battle; call it before the manager is made.</summary>
    public static void InitPlayData(eBgType bgType, eBattleType battleType, string? bossId)
    {
        CurBgType = bgType;
        CurBattleType = battleType;
        CurBossId = bossId;
    }

    public void Init()
    {
        // Holds back the refit in Update and the framing of bosses until _Init has run through.
        IsReady = false;
        Run(_Init());
    }

    /// <summary>Slants the rain by <paramref name="angle"/> degrees, as the wind of a march does.</summary>
    public void RotateRain(float angle)
    {
        Log.Info($"RotateRain {angle}");
        // Drops and emitter shape get the same negated angle, so they turn together: 15 sets both
        // to -15.
        WeatherRainParticle.StartRotation = WeatherRainParticle.ShapeRotation = -angle;
    }

    public void SetFogSpeed(float speed) => Fog.Speed = speed;

    public void PlayCameraShaker(float duration, float amount, float addX, float addY)
    {
        if (CameraShaker.IsAlive())
            CameraShaker.Play(duration, amount, addX, addY);
    }

    protected override void OnStart()
    {
        base.OnStart();
        CameraShaker = MainCamera.Object.Get<ObjectShaker>();
        Init();
    }

    /// <summary>
    /// Keeps the whole field in view when the window changes shape, once no shake or duel is moving the camera.
    /// </summary>
    protected override void Update()
    {
        // While a shake or duel blocks the refit, _fittedAspect keeps its old value, so the test
        // passes again on a later frame and no resize is lost.
        if (IsReady && Screen.Aspect != _fittedAspect
            && CameraShaker is not { Playing: true } && UIWindow.TopWindow is not UIWindowQTE)
        {
            // Centres on the grid's x, not on half the new width as InitCamera does.
            FitCamera(BgManager.Inst.Grid.Transform.Position.X);
            BgManager.Inst.FitHeight();
        }
        FrameBosses();
    }

    protected override void OnDestroyed()
    {
        Cells.Clear();
        foreach (var pooled in Object.GetAllInChildren<BaseObject>())
        {
            // The type pattern binds before the &&, so the Removed check covers bullets as well as
            // effects.
            if (pooled is Bullet or BaseEffect && !pooled.Removed)
                pooled.Remove();
        }

        base.OnDestroyed();
    }

    IEnumerator<Wait> _Init()
    {
        InitCamera();
        InitBg();
        InitWeather();
        UIWindowCtrl.Enable(false);

        USER.CheckMainSpawned();
        DeploySavedArmy();
        UIWindowCtrl.UpdateCtrl();
        BattleManager.Inst.Play();
        yield return Wait.Frame;

        IsReady = true;
        USER.Data.BattleCount = MathUtil.AddClamped(USER.Data.BattleCount, 1);
        if (!IsEndless)
            UnfinishedBattle.Begin();
        Run(_CheckScenario());
    }

    /// <summary>Puts the world's origin in the lower left corner of the screen.</summary>
    void InitCamera()
    {
        MainCamera.Object.Active = true;
        Util.GetScreenPixel(out int width, out _);
        FitCamera(Util.ConvertWP(width * 0.5f));
    }

    void FitCamera(float centreX)
    {
        Util.GetScreenPixel(out int width, out int height);
        CameraUtil.UpdateMainOrthographicSize((float)width / height);
        // MeasureBosses divides the size by _frameZoom to get the usual view, so the factor must
        // be put back after each refit. With a usual size of 5 and a zoom of 1.1, the camera gets
        // 5.5 and the division yields 5 again.
        CameraUtil.MainOrthographicSize *= _frameZoom;
        CameraUtil.MainWorldPos = new Vector3(centreX, Util.ConvertWP(height * 0.5f), 0);
        _fittedAspect = Screen.Aspect;
    }

    void InitBg()
    {
        float centreX = CameraUtil.MainWorldPos.X;
        BgManager.Create(BgNode, null).Init(CurBgType, CurBattleType, new Vector3(centreX, GridHeight, 0));
        // InitCamera has set centreX to half the screen's width, so twice that is the full width:
        // a centreX of 6 gives 20 - 12 = 8. InitCamera must therefore run first.
        BgManager.Inst.MoveX = FirstScrollEdge - 2 * centreX;
    }

    void InitWeather()
    {
        var weather = GameStateManager.Inst.CurWeather;
        bool shown = weather != eWeatherType.None && BG.ConfirmWeather(CurBgType, weather);
        if (shown)
            Weather.Set(weather, false);
        // Fog follows the same test as the weather, so a background that does not accept the
        // current weather shows neither.
        Fog.Object.Active = shown;
    }

    static IEnumerator<Wait> _CheckScenario()
    {
        yield return Wait.Seconds(ScenarioDelay);
        // Battle types not listed get an empty array, so the loop below plays nothing for them.
        eScenarioType[] kinds = BattleManager.BattleType switch
        {
            eBattleType.Boss => [eScenarioType.Boss, eScenarioType.HeroBossCount, eScenarioType.HeroBoss],
            eBattleType.Idle => [eScenarioType.BattleLv],
            _ => [],
        };
        foreach (var kind in kinds)
            SCENARIO.Play(kind, null);
    }

    [ResetsStatics]
    static void ResetStatics() => InitPlayData(eBgType.Cemetery, eBattleType.Idle, null);
}
