namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;

// Three spaces meet here: the device screen in pixels, the interface's world, and the battlefield's world.
internal static partial class Util
{
    const float UnitsPerVirtualPixel = 0.01f;
    const float ReferenceAspect = (float)UiRoot.ReferenceWidth / UiRoot.ReferenceHeight;
    const float BannerDpi = 160;
    const float FeetPerUnit = 10;
    const float GroundLevelInUnits = 100;
    const float DefaultFrameTime = 1 / 30f;

    public static Camera UICam => UIWindowManager.Inst.CurCam;

    public static Camera? ObjCam => Camera.Main;

    public static bool GetScreenSize(out float w, out float h)
    {
        (w, h) = (Screen.Width, Screen.Height);
        return true;
    }

    /// <summary>The virtual screen: 1280 by 720, with more width on a wider screen and more height on a narrower one.</summary>
    public static bool GetScreenPixel(out int w, out int h)
    {
        (w, h) = UiRoot.VirtualSize;
        return true;
    }

    /// <summary>The largest 16:9 area that fits the screen, in device pixels.</summary>
    public static Vector2 GetUsedResolution()
    {
        GetScreenSize(out float w, out float h);
        return Screen.Aspect switch
        {
            > ReferenceAspect => new(h / UiRoot.ReferenceHeight * UiRoot.ReferenceWidth, h),
            < ReferenceAspect => new(w, w / UiRoot.ReferenceWidth * UiRoot.ReferenceHeight),
            _ => new(w, h),
        };
    }

    public static Vector2 GetScreenOffset() => (new Vector2(Screen.Width, Screen.Height) - GetUsedResolution()) / 2;

    public static int bannerSizeToPixels(int size) => (int)MathF.Round(size * (Screen.Dpi / BannerDpi));

    public static int pixelsToBannerSize(int size) => (int)MathF.Round(size / (Screen.Dpi / BannerDpi));

    public static Vector3 ScreenToViewportPoint(Vector3 point) => UICam.ScreenToViewport(point);

    public static Vector3 ScreenToWidgetPoint(Vector3 point) => UICam.ScreenToWorld(point);

    public static Vector3 WidgetToScreenPoint(Vector3 point) => UICam.WorldToScreen(point);

    /// <summary>The point of the interface that is drawn over a point of the battlefield.</summary>
    public static Vector3 WorldToScreenPoint(Vector3 point) =>
        ObjCam is { } camera ? ScreenToWidgetPoint(camera.WorldToScreen(point) with { Z = 0 }) : point;

    /// <summary>The point of the battlefield that lies under a point of the interface.</summary>
    public static Vector3 ScreenToWorldPoint(Vector3 point) => ObjCam!.ScreenToWorld(WidgetToScreenPoint(point));

    public static Vector3 WidgetToWorldPoint(Vector3 point) => ScreenToWorldPoint(point);

    /// <summary>The pointer in a widget's own space, or in screen pixels without one. The mouse is the only touch.</summary>
    public static Vector2 GetMousePosInUIRect(UiWidget? rect, int touchId = 0) =>
        rect.IsAlive() ? UiPointer.PositionIn(rect.Transform) : UiPointer.Position;

    public static float ConvertWP(float pos) => pos * UnitsPerVirtualPixel;

    /// <param name="lenght">In world units.</param>
    /// <param name="lengthPerSec">In virtual pixels a second.</param>
    public static float CalcPlayTimeByLength(float lenght, float lengthPerSec) => lenght / ConvertWP(lengthPerSec);

    /// <summary>The world units that a speed in virtual pixels a second covers in one frame.</summary>
    public static float GetDeltaX(float lenght, float fps) => ConvertWP(lenght) * (fps > 0 ? 1 / fps : DefaultFrameTime);

    public static float FeetToPos(float feet) => LengthToPos(feet) - GroundLevelInUnits;

    public static float PosToFeet(float y) => PosToLength(y + GroundLevelInUnits);

    public static float LengthToPos(float length) => length / FeetPerUnit;

    public static float PosToLength(float x) => x * FeetPerUnit;

    /// <summary>The box that a camera sees, scaled about its centre.</summary>
    public static Bounds GetCameraBounds(Camera? camera, float scaleX, float scaleY)
    {
        if (!camera.IsAlive())
            return default;
        float height = 2 * camera.OrthographicSize;
        return new Bounds(
            camera.Transform.Position + new Vector3(0, 0, (camera.Far + camera.Near) / 2),
            new Vector3(Screen.Aspect * height * scaleX, height * scaleY, camera.Far - camera.Near));
    }

    public static Bounds GetCameraBounds(Camera? camera, Vector2 scale) => GetCameraBounds(camera, scale.X, scale.Y);

    public static Bounds SetBoundsScale(Bounds box, float scale) => box with { Size = box.Size * scale };

    public static void SetCameraOrthographicSize(Camera? camera, float orthographicSize, bool child)
    {
        if (!camera.IsAlive())
            return;
        camera.OrthographicSize = orthographicSize;
        if (child)
            camera.Object.GetAllInChildren<Camera>(includeInactive: false)
                .ForEach(each => each.OrthographicSize = orthographicSize);
    }

    public static void SetCameraBlur(bool blur) => ObjCam?.Blur = blur;

    public static bool IsCameraBlur() => ObjCam is { Blur: true };
}
