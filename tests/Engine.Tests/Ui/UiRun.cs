/*
 * Gives interface tests a root with a camera and helpers that post mouse input at a widget's
 * place. Press and Release each run one frame, because posted input is handled only then, so tests
 * must count those frames in.
 */
namespace CinderMarch.Engine.Tests.Ui;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>A run with an empty interface, and a hand on the mouse.</summary>
public abstract class UiRun : EngineRun
{
    protected UiRun() => Root = new SceneObject("Interface").Add<UiRoot>().Add(Layout.Node<UiCamera>());

    protected UiRoot Root { get; }

    protected static void Press(Vector2 point)
    {
        Input.PostPress(point);
        Frames(1);
    }

    protected static void Release(Vector2 point)
    {
        Input.PostRelease(point);
        Frames(1);
    }

    protected static void Click(Component target)
    {
        Press(PlaceOf(target));
        // The place is read again because the frame run by the press may have moved the target.
        Release(PlaceOf(target));
    }

    protected static Vector2 PlaceOf(Component target) => Vector2.Round(target.Object.Get<UiWidget>()!.ScreenCenter);

    protected static DrawList Draw()
    {
        var list = new DrawList();
        Runtime.Draw(list);
        return list;
    }
}
