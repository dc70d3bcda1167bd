namespace CinderMarch.Scripts;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Widget;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.User.Facade;

/// <summary>The game clock's speed and pause, and the options that act on the whole application.</summary>
internal static class GameCtrl
{
    public const int LowFrameRate = 30;
    public const int HighFrameRate = 60;

    public static PauseManager PauseCtrl { get; private set; } = new();

    /// <summary>True whenever the game clock stands still, whoever stopped it.</summary>
    public static bool IsPause => PauseCtrl.IsPause;

    /// <summary>Sets the game speed, which is also the speed that a pause returns to.</summary>
    public static void SetTimeScale(float scale)
    {
        Clock.Scale = scale;
        PauseCtrl.CurTimeScale = scale;
    }

    /// <summary>Pauses do not nest: one <c>false</c> ends any number of <c>true</c>.</summary>
    public static void SetPause(bool pause) => PauseCtrl.Set(pause);

    public static void UpdateSpec()
    {
        switch (USER.Option.Spec)
        {
            case eSpec.High:
                ApplyQuality(SpriteCollection.FullResolution, HighFrameRate);
                break;
            case eSpec.Low:
                ApplyQuality(SpriteCollection.HalfResolution, LowFrameRate);
                break;
        }
    }

    public static void UpdateSleep() => App.Platform.KeepScreenAwake = !USER.Option.IsSleep;

    static void ApplyQuality(string resolution, int frameRate)
    {
        SpriteCollection.Resolution = resolution;
        WidgetAtlasManager.CurrentPlatform = resolution;
        App.TargetFrameRate = frameRate;
    }

    [ResetsStatics]
    static void ResetStatics() => PauseCtrl = new PauseManager();
}
