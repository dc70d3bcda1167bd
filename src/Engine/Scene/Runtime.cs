namespace CinderMarch.Engine.Scene;

using System.Reflection;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Physics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Time;

/// <summary>What a host drives: one run at a time, frame by frame, on a clock and a seed that the host owns.</summary>
public static class Runtime
{
    /// <summary>
    /// Ends any earlier run, resets the static state of the engine and of every assembly that was registered with
    /// <see cref="Assets"/>, and begins an empty one.
    /// </summary>
    public static void Start(IPlatform platform, int seed)
    {
        Scenes.DestroyRoots(includePersistent: true);
        App.Platform = platform;

        StaticMethods.Of(typeof(Runtime).Assembly);
        foreach (MethodInfo method in StaticMethods.Searched.ToArray().SelectMany(StaticMethods.Of))
        {
            if (method.IsDefined(typeof(ResetsStaticsAttribute)))
                method.Invoke(null, null);
        }

        Rng.Seed(seed);
    }

    /// <summary>Advances the game by <paramref name="realDelta"/> seconds.</summary>
    public static void Frame(float realDelta)
    {
        Scenes.ChangeIfDue();
        Clock.Advance(realDelta);
        Input.BeginFrame();
        HookList.Run(Hook.HandleInput);

        while (Clock.TakeFixedStep())
        {
            HookList.Run(Hook.FixedUpdate);
            Physics.ReportContacts();
            Sequence.ResumeAt(Wait.FixedStep);
        }

        HookList.Run(Hook.Update);
        Sequence.ResumeDue();
        HookList.Run(Hook.Animate);
        HookList.Run(Hook.LateUpdate);
        Sequence.ResumeAt(Wait.EndOfFrame);
        SceneObject.DestroyDoomed();
    }

    /// <summary>Fills the list with what the cameras see. Drawing changes nothing in the game, so a host may leave it out.</summary>
    public static void Draw(DrawList list)
    {
        list.Clear();
        Camera.DrawAll(list);
    }

    /// <summary>The window lost or regained focus. A held button counts as let go.</summary>
    public static void SetBackground(bool inBackground)
    {
        if (App.InBackground == inBackground)
            return;

        App.InBackground = inBackground;
        if (inBackground && Input.PointerHeld)
            Input.PostRelease(-Vector2.One);

        foreach (Component component in Scenes.FindAll<Component>())
        {
            try
            {
                if (component.IsAlive())
                    component.OnBackground(inBackground);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }

    /// <summary>Tells everyone that the run ends, then destroys all objects.</summary>
    public static void Quit()
    {
        foreach (Component component in Scenes.FindAll<Component>())
        {
            if (component.IsAlive())
                component.Notify(Hook.OnQuit);
        }

        Scenes.DestroyRoots(includePersistent: true);
    }
}
