namespace CinderMarch.Scripts.Objects.Camp;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Camp;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.UI.Windows.Camp;

/// <summary>The scenery behind the camp's menus: the picture, the weather, and the company around the fire.</summary>
internal class CampObjectManager : Singleton<CampObjectManager>
{
    /// <summary>Real seconds without a touch after which the camp is drawn at the rest rate.</summary>
    public const float RestAfterSeconds = 2;

    /// <summary>The size of the camp picture in virtual pixels.</summary>
    public static readonly Vector2 PictureSize = new(1280, 720);

    /// <summary>The picture and all that stands in it. Its origin keeps its share of the screen's height.</summary>
    public Transform? Background;

    public Camera? Camera;
    public WeatherEffects Weather = null!;
    public FogUpdater Fog = null!;

    /// <summary>The commander's figure.</summary>
    public CampChar? MainChar;

    Vector3 _backgroundOrigin;
    (int Width, int Height) _fittedScreen;
    UIWindowCamp? _menu;

    /// <summary>The picture grows until it covers a virtual screen of that size, and never shrinks.</summary>
    public static float GetBackgroundScale(int width, int height) =>
        Math.Max(1, Math.Max(width / PictureSize.X, height / PictureSize.Y));

    protected override void OnAwake()
    {
        base.OnAwake();
        _backgroundOrigin = Background?.LocalPosition ?? Vector3.Zero;
        InitBG();
        InitWeather();
    }

    protected override void LateUpdate()
    {
        if (_fittedScreen != (Screen.Width, Screen.Height))
            InitBG();
        HideBehindMenu();
        App.AtRest = IsAtRest();
    }

    /// <summary>
    /// With its menu on top and nobody touching it, only the fire, the weather and the company's breathing move, and they
    /// look as smooth at the rest rate.
    /// </summary>
    bool IsAtRest() =>
        _menu.IsAlive() && _menu.Object.ActiveInHierarchy && UIWindow.TopWindow == null
        && !Input.PointerHeld && Input.IdleSeconds >= RestAfterSeconds;

    /// <summary>
    /// Draws none of the camp where the menu's opaque bar will cover it, a seventh of a 16:9 screen that a software renderer
    /// would otherwise fill layer by layer for nobody to see.
    /// </summary>
    void HideBehindMenu()
    {
        if (!Camera.IsAlive())
            return;
        if (!_menu.IsAlive())
            _menu = UIWindowManager.Find<UIWindowCamp>();
        Camera.Clip = _menu.IsAlive() ? OpaqueBar.ClipAbove(_menu.Bar) : null;
    }

    protected override void OnDestroyed()
    {
        App.AtRest = false;
        if (MainChar is { } figure)
        {
            figure.Mat?.Destroy();
            if (figure.Anim.IsAlive())
                figure.Anim.Object.Destroy();
            MainChar = null;
        }

        SpriteCollection.Load(CampSceneryResources.Collection)?.Unload();
        base.OnDestroyed();
    }

    void InitBG()
    {
        _fittedScreen = (Screen.Width, Screen.Height);
        Util.GetScreenPixel(out var width, out var height);
        Camera?.OrthographicSize = height * SpriteDefinition.UnitsPerPixel / 2;
        if (!Background.IsAlive())
            return;

        float scale = GetBackgroundScale(width, height);
        Background.LocalScale = new Vector3(scale);
        Background.LocalPosition = _backgroundOrigin * (height / PictureSize.Y);

        // The picture's anchor stands in the middle of the screen's width.
        float seenHalf = width / 2f / scale;
        foreach (var place in Background.Object.GetAllInChildren<CampPlace>(includeInactive: true))
            place.KeepWhole(-seenHalf, seenHalf);
    }

    void InitWeather()
    {
        var weather = GameStateManager.Inst.CurWeather;
        Weather.Set(weather, false);
        Fog.Object.Active = weather != eWeatherType.None;
    }

    public sealed record CampChar(ModelAnimator? Anim, Material? Mat);
}
