/*
 * Starts, queries and stops tweens on scene objects. The PlayTween methods all end in Begin, which
 * finds or adds the component of the wanted tween type and plays it. An object therefore reuses
 * one tween per type: a fade can run beside a scale, but a second scale takes over the first.
 * Stopping only disables the components, which stay for the next Begin to reuse, while
 * RemoveAllTween takes them off the object.
 */
namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Tweens;
using CinderMarch.Engine.Ui.Widgets;

// Each of these sets the start value at once and replaces the object's earlier tween of that kind, callback included.
// A missing target is ignored.
internal static partial class Util
{
    /// <summary>Slow start and slow end.</summary>
    public static Curve Curve => Curve.EaseInOut;

    /// <summary>Fast start, slow end.</summary>
    public static Curve UpCurve => Curve.EaseOut;

    /// <summary>Slow start, fast end.</summary>
    public static Curve UnderCurve => Curve.EaseIn;

    /// <summary>
    /// A null curve becomes Curve here, so the shorthands below that pass null still ease in and
    /// out.
    /// </summary>
    public static void PlayTweenScale(
        SceneObject? go, Vector3 start, Vector3 end, float duration, float delay = 0, Curve? curve = null,
            Action? callback = null) =>
        Begin<ScaleTween, Vector3>(go, start, end, duration, delay, curve ?? Curve, callback);

    /// <summary>
    /// Hands a null curve on to the tween itself, unlike the overload for scene objects, which
    /// fills in Curve.
    /// </summary>
    public static ScaleTween? PlayTweenScale(UiWidget? widget,
        Vector3 start, Vector3 end, float duration, Action? callback = null) =>
        Begin<ScaleTween, Vector3>(widget?.Object, start, end, duration, 0, null, callback);

    public static void PlayTweenScale_1To0(SceneObject? go, float duration, float delay = 0, Action? callback = null) =>
        PlayTweenScale(go, Vector3.One, Vector3.Zero, duration, delay, null, callback);

    /// <summary>
    /// The zero scale is set before the delay runs, so the object stays collapsed until the growth
    /// begins.
    /// </summary>
    public static void PlayTweenScale_0To1(SceneObject? go, float duration, float delay = 0, Action? callback = null) =>
        PlayTweenScale(go, Vector3.Zero, Vector3.One, duration, delay, null, callback);

    /// <summary>Calls back after a delay of real time, and leaves the object at scale 1.</summary>
    public static void PlayTweenDelay(SceneObject? go, float delay, Action? callback) =>
        PlayTweenScale(go, Vector3.One, Vector3.One, 0, delay, null, callback);

    public static AlphaTween? PlayTweenAlpha(
        UiWidget? widget, float start, float end, float duration, float delay = 0, Action? callback = null) =>
        PlayTweenAlpha(widget?.Object, start, end, duration, delay, callback);

    /// <summary>
    /// No curve is chosen here; the overload that takes one requires both the delay and the curve,
    /// which keeps the calls apart.
    /// </summary>
    public static AlphaTween? PlayTweenAlpha(
        SceneObject? go, float start, float end, float duration, float delay = 0, Action? callback = null) =>
        Begin<AlphaTween, float>(go, start, end, duration, delay, null, callback);

    /// <summary>Fades along a curve; <see cref="UpCurve"/> clears a prompt almost at once, and lets its last trace linger.</summary>
    public static AlphaTween? PlayTweenAlpha(
        UiWidget? widget, float start, float end, float duration, float delay, Curve curve, Action? callback = null) =>
        Begin<AlphaTween, float>(widget?.Object, start, end, duration, delay, curve, callback);

    public static FillTween? PlayTweenFill(
        UiSprite? sprite, float start, float end, float duration, float delay, bool ignoreTimeScale, Action? callback = null)
    {
        var tween = Begin<FillTween, float>(sprite?.Object, start, end, duration, delay, null, callback);
        // The component may come from an earlier call with the other setting, so the flag is
        // written whichever way it goes. Callers that ignore the time scale get a tween that does
        // not run on game time.
        tween?.GameTime = !ignoreTimeScale;
        return tween;
    }

    /// <summary>Turns through exactly the signed range of degrees: from -30 to 30 passes 0, from 330 to 30 passes 180.</summary>
    public static RotationTween? PlayTweenRotation(
        SceneObject? go, float start, float end, float duration, Curve? curve = null, Action? callback = null) =>
        Begin<RotationTween, float>(go, start, end, duration, 0, curve ?? Curve, callback);

    public static ColorTween? PlayTweenColor(UiWidget? widget, Color start, Color end, float duration, Action? callback = null) =>
        Begin<ColorTween, Color>(widget?.Object, start, end, duration, 0, null, callback);

    public static PositionTween? PlayTweenPosition(
        SceneObject? go, Vector3 start, Vector3 end, float duration, Curve? curve = null, bool worldSpace = false,
        Action? callback = null)
    {
        // The space must be set before Begin, since Play puts the object at the start value at
        // once and has to know which space that value is in. False is written too, because a
        // reused tween may still be set to world space. Begin then finds this same component.
        if (go.IsAlive())
            go.GetOrAdd<PositionTween>().WorldSpace = worldSpace;
        return Begin<PositionTween, Vector3>(go, start, end, duration, 0, curve ?? Curve, callback);
    }

    /// <summary>
    /// The tween sits on the camera's object, so that is where stopping or querying has to look.
    /// </summary>
    public static OrthoSizeTween? PlayTweenOrthoSize(Camera? camera,
        float start, float end, float duration, Action? callback = null) =>
        Begin<OrthoSizeTween, float>(camera?.Object, start, end, duration, 0, null, callback);

    public static WidthTween? PlayTweenWidth(UiWidget? widget, int start, int end, float duration, Action? callback = null) =>
        Begin<WidthTween, int>(widget?.Object, start, end, duration, 0, null, callback);

    /// <summary>
    /// Looks at the component's own object, not at its children. Enabled has to be tested because
    /// stopped tweens remain on the object.
    /// </summary>
    public static bool IsPlayingTween(Component com) => com.Object.Components.Any(each => each is Tween { Enabled: true });

    public static void StopAllTween(Component? com, bool isChild = false)
    {
        if (!com.IsAlive())
            return;
        // Components that are not tweens become null in the cast and are passed over, so widgets
        // and the like stay enabled.
        for (int i = 0; i < com.Object.Components.Count; i++)
            (com.Object.Components[i] as Tween)?.Enabled = false;
        if (isChild)
            StopChildAllTween(com);
    }

    public static void StopChildAllTween(Component com) =>
        com.Object.GetAllInChildren<Tween>().ForEach(static tween => tween.Enabled = false);

    public static void RemoveAllTween(Component com)
    {
        // Searches afresh after each removal, so several tweens of different types all go. The
        // loop relies on Remove taking effect at once: if Get still returned the removed tween, it
        // would not end.
        while (com.Object.Get<Tween>() is { } tween)
            com.Object.Remove(tween);
    }

    /// <summary>
    /// Returns null when the target is null or no longer alive, and starts nothing; the callback is
    /// then not passed on to any tween. Otherwise the caller gets the playing tween and can adjust
    /// it further, as PlayTweenFill does. T binds the type of the start and end values to the
    /// tween's own.
    /// </summary>
    static TTween? Begin<TTween, T>(SceneObject? go, T start, T end, float duration, float delay, Curve? curve, Action? callback)
        where TTween : Tween<T>, new()
        where T : struct
    {
        var tween = go.IsAlive() ? go.GetOrAdd<TTween>() : null;
        tween?.Play(start, end, duration, delay, curve, callback);
        return tween;
    }
}
