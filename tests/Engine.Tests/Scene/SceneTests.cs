/*
 * Checks the life of scene objects: hooks, scene changes, pooling, transforms and pointer input.
 * Most tests add a Recorder, which writes the name of each hook into _calls, then run frames and
 * compare what was written. Hooks run when an object becomes active, inside a frame or on
 * destruction, so the place of each Frames call decides the result.
 */
namespace CinderMarch.Engine.Tests.Scene;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;

public sealed class SceneTests : EngineRun
{
    readonly List<string> _calls = [];

    [Fact]
    public void A_component_lives_through_its_hooks_in_order()
    {
        // With an inactive parent the child is inactive too, so not even Awake may run yet.
        var parent = new SceneObject("parent", active: false);
        Recorder recorder = parent.AddChild("child").Add(new Recorder(_calls));
        Assert.Empty(_calls);

        parent.Active = true;
        Frames(1);
        parent.Active = false;
        Frames(1);
        parent.Active = true;
        // Destroy does not act at once: the recorder is still alive on the next line and gets one
        // more update and late before disable and destroy. Start is missing after the second
        // enable because it runs once in a lifetime.
        parent.Destroy();
        Assert.True(recorder.IsAlive());
        Frames(2);

        Assert.Equal("awake enable start update late disable enable update late disable destroy", string.Join(' ', _calls));
        Assert.False(recorder.IsAlive() || recorder.Transform.IsAlive() || parent.IsAlive());
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        new SceneObject("bad").Add(new Thrower());
        new SceneObject("good").Add(new Recorder(_calls));
        Frames(1);

        Assert.Contains("update", _calls);
        Assert.Contains("Thrower.Update", Assert.Single(Platform.Errors));
        // The base class fails a test that leaves errors in the log, so the expected one is taken
        // out.
        Platform.Errors.Clear();
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_persistent_objects()
    {
        Assets.RegisterScene("Next", root => root.Add(new Recorder(_calls)));
        SceneObject passing = new("passing"), lasting = new("lasting") { Persistent = true };
        SceneLoad load = Scenes.LoadInBackground("Next", holdActivation: true);
        // Several frames pass to show that the load stops at ReadyProgress by itself, with the old
        // scene alive and no hook of the new one called.
        Frames(5);
        Assert.Equal((SceneLoad.ReadyProgress, true, 0), (load.Progress, passing.IsAlive(), _calls.Count));

        load.AllowActivation = true;
        Frames(1);
        Assert.Equal(("Next", false, true), (Scenes.Current, passing.IsAlive(), lasting.IsAlive()));
        Assert.Contains("start", _calls);
    }

    [Fact]
    public void The_pool_hands_a_returned_object_out_once_and_wakes_it_only_once()
    {
        Assets.RegisterPoolItem("Item", root => root.Add(new Recorder(_calls)));
        var pool = new SceneObject("pool").Add<ObjectPool>();
        Transform Spawn() => pool.Spawn("Item", default, Quaternion.Identity, Vector3.One, null)!;

        Transform first = Spawn();
        pool.Despawn(first);
        // Were the second return accepted, the pool would hold the object twice and hand it to two
        // owners, which the later NotSame check would catch.
        pool.Despawn(first);
        Assert.Same(first, Spawn());
        // Must come before the next Spawn, which makes a new object and so adds a second "awake".
        Assert.Single(_calls, "awake");
        Assert.NotSame(first, Spawn());
        Assert.Null(pool.Spawn("Unknown", default, Quaternion.Identity, Vector3.One, null));
    }

    [Fact]
    public void Half_a_turn_about_y_mirrors_children_and_reparenting_keeps_their_place()
    {
        Transform unit = new SceneObject("unit").Transform, hand = new SceneObject("hand", unit).Transform;
        (unit.Position, unit.LocalScale, hand.LocalPosition) = (new(10, 0, 0), new(2), new(1, 1, 0));
        // The parent's scale of 2 doubles the offset: 10 + 2 × 1 = 12 across and 2 up. Half a turn
        // about y flips only the x offset, giving 10 - 2 = 8.
        Near(new(12, 2, 0), hand.Position);

        unit.LocalEuler = new(0, 180, 0);
        Near(new(8, 2, 0), hand.Position);
        hand.SetParent(null);
        Near(new(8, 2, 0), hand.Position);
        // Without a parent, the hand has to carry the inherited scale of 2 itself to keep its
        // size.
        Near(new(2), hand.LocalScale);
        // Near compares the numbers, so the angle must come back as 200 and not as the equal turn
        // of -160.
        Near(new(10, 200, 30), MathUtil.Euler(10, 200, 30).ToEuler());
    }

    [Fact]
    public void A_click_within_one_frame_is_seen_as_a_press_and_then_a_release()
    {
        // Both events are queued before a frame runs; the release has to wait for the second
        // frame, or game code would miss the press.
        Input.PostPress(new(5, 5));
        Input.PostRelease(new(6, 6));
        Frames(1);
        Assert.Equal((true, false), (Input.PointerPressed, Input.PointerReleased));
        Frames(1);
        Assert.Equal((false, true), (Input.PointerPressed, Input.PointerReleased));
    }

    sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException();
    }

    sealed class Recorder(List<string> calls) : Component
    {
        protected override void Awake() => calls.Add("awake");
        protected override void OnEnable() => calls.Add("enable");
        protected override void Start() => calls.Add("start");
        protected override void Update() => calls.Add("update");
        protected override void LateUpdate() => calls.Add("late");
        protected override void OnDisable() => calls.Add("disable");
        protected override void OnDestroy() => calls.Add("destroy");
    }
}
