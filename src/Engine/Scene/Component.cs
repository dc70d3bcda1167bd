namespace CinderMarch.Engine.Scene;

using CinderMarch.Engine.Physics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Time;

/// <summary>
/// One behaviour of a <see cref="SceneObject"/>. The hooks are listed in the order in which a frame calls them.
/// An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component : Destructible
{
    bool _enabled = true;
    bool _awoken;

    protected Component() => Hooks = HookList.HooksOf(GetType());

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;

    /// <summary>A disabled component gets no recurring hooks and draws nothing; its sequences go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal int Hooks { get; }
    internal int Listed { get; set; }
    internal bool Started { get; set; }
    internal List<Sequence>? Sequences { get; set; }

    /// <summary>Starts a sequence and runs it up to its first wait. On an inactive object it does not start.</summary>
    public Sequence Run(IEnumerator<Wait> routine) => Sequence.Start(this, routine);

    public void Stop(Sequence? sequence) => sequence?.Stop();

    /// <summary>Stops every sequence of this component.</summary>
    public void StopAll()
    {
        while (Sequences is { Count: > 0 })
            Sequences[^1].Stop();
    }

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first recurring hook.</summary>
    protected virtual void Start() { }

    /// <summary>First in the frame, for those that turn raw input into events.</summary>
    protected virtual void HandleInput() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> of game time.</summary>
    protected virtual void FixedUpdate() { }

    /// <summary>A collider on this object began to touch <paramref name="other"/>.</summary>
    protected virtual void OnContact(Collider other) { }

    protected virtual void Update() { }

    /// <summary>After the sequences: the place for clips and tweens.</summary>
    protected virtual void Animate() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken. It still counts as alive during the call.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object, or one above it, got another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>The window lost (true) or regained (false) the player's attention.</summary>
    protected internal virtual void OnBackground(bool inBackground) { }

    protected virtual void OnQuit() { }

    /// <summary>Lets the engine's own components join and leave their systems, leaving the public hooks to subclasses.</summary>
    private protected virtual void RunningChanged() { }

    /// <summary>Brings the component in line with its own and its object's flags.</summary>
    internal void Refresh()
    {
        if (Object is null || Destroyed)
            return;

        if (Object.ActiveInHierarchy && !_awoken)
        {
            _awoken = true;
            Notify(Hook.Awake);
        }

        if (!Object.ActiveInHierarchy)
            StopAll();

        if (IsRunning == (_enabled && Object.ActiveInHierarchy))
            return;

        IsRunning = !IsRunning;
        RunningChanged();
        if (IsRunning)
            HookList.Join(this);
        Notify(IsRunning ? Hook.OnEnable : Hook.OnDisable);
    }

    internal void Notify(Hook hook, Collider? other = null)
    {
        if (!_awoken)
            return;

        try
        {
            switch (hook)
            {
                case Hook.HandleInput: HandleInput(); break;
                case Hook.FixedUpdate: FixedUpdate(); break;
                case Hook.Update: Update(); break;
                case Hook.Animate: Animate(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.OnContact: OnContact(other!); break;
                case Hook.Awake: Awake(); break;
                case Hook.OnEnable: OnEnable(); break;
                case Hook.Start: Start(); break;
                case Hook.OnDisable: OnDisable(); break;
                case Hook.OnDestroy: OnDestroy(); break;
                case Hook.OnQuit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
