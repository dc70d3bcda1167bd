namespace CinderMarch.Engine.Animation;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;

/// <summary>Plays a model's clips on game time. Every operation that takes a name does nothing for an unknown one.</summary>
public sealed partial class ModelAnimator : Component
{
    public const float DefaultFade = 0.3f;

    readonly ClipState[] _states;
    readonly List<(ClipState State, float Fade)> _queue = [];

    internal ModelAnimator(Model model, Transform[] nodes)
    {
        (this._model, this._nodes) = (model, nodes);
        _drivenSlots = model.DrivenSlots;
        _states = [.. model.File.Clips.Select((clip, i) => new ClipState(clip, model.Tracks[i]))];
    }

    public IReadOnlyList<ClipState> States => _states;

    /// <summary>Where in its cycle, as a share of it, a loop of this copy begins, so that copies side by side do not move as one.</summary>
    public float Phase { get; set; }

    /// <summary>
    /// How much faster than written this copy plays its idle loops. A gait keeps pace with the ground, and a clip that plays
    /// once (a blow, a shot, a fall) keeps its written pace, so that the moments the game reads from it stay where they are.
    /// </summary>
    public float Tempo { get; set; } = 1;

    /// <summary>How this copy leans in time through the clips it plays once; see <see cref="ClipState.Lilt"/>.</summary>
    public float Lilt
    {
        get => _states.Length > 0 ? _states[0].Lilt : 0;
        set
        {
            foreach (ClipState state in _states)
                state.Lilt = value;
        }
    }

    public ClipState? this[string? name]
    {
        get
        {
            foreach (ClipState state in _states)
            {
                if (state.Name == name)
                    return state;
            }

            return null;
        }
    }

    public bool IsPlaying(string? name) => this[name] is { Enabled: true };

    /// <summary>Gives the clip its layer at once. One that is already playing keeps its time.</summary>
    public ClipState? Play(string? name) => CrossFade(name, 0);

    /// <summary>Fades the clip in and the others of its layer out, and drops what was queued there.</summary>
    public ClipState? CrossFade(string? name, float fade = DefaultFade)
    {
        if (this[name] is not { } state)
            return null;

        DropQueued(state.Layer);
        Begin(state, fade, rewind: false);
        return state;
    }

    /// <summary>As <see cref="CrossFade"/>, but from the beginning and at normal speed. A loop under way is not restarted.</summary>
    public ClipState? PlayNow(string? name, float fade = 0)
    {
        if (this[name] is not { } state)
            return null;

        DropQueued(state.Layer);
        Begin(state, fade, rewind: true);
        return state;
    }

    /// <summary>Fades the clip in as the others of its layer come to their end; behind a loop it waits for good.</summary>
    public ClipState? Queue(string? name, float fade = DefaultFade)
    {
        if (this[name] is not { } state)
            return null;

        if (_queue.Count == 0 || _queue[^1].State != state)
            _queue.Add((state, fade));
        return state;
    }

    /// <summary>Stops and rewinds every clip. The model keeps its pose.</summary>
    public void Stop()
    {
        PoseIfStale();
        _queue.Clear();
        foreach (ClipState state in _states)
            state.Stop();
    }

    public void Stop(string? name)
    {
        if (this[name] is not { } state)
            return;

        PoseIfStale();
        state.Stop();
    }

    protected override void Animate()
    {
        StartQueued();
        foreach (ClipState state in _states)
        {
            if (!state.Enabled)
                continue;

            bool ended = state.Advance(Clock.Delta, TempoOf(state));
            Sample();
            if (ended)
                Stop(state.Name);
        }
    }

    void Begin(ClipState state, float fade, bool rewind)
    {
        foreach (ClipState other in _states)
        {
            if (other != state && other.Enabled && other.Layer == state.Layer)
                other.FadeTo(0, fade);
        }

        if (rewind)
            (state.Time, state.Speed) = (state.Wrap == WrapMode.Loop ? state.Time : 0, 1);
        if (!state.Enabled)
        {
            state.Weight = 0;
            if (state.Wrap == WrapMode.Loop)
                state.Time = Phase * state.Length;
        }

        state.Enabled = true;
        state.FadeTo(1, fade);
        Sample();
    }

    void StartQueued()
    {
        for (int i = 0; i < _queue.Count; i++)
        {
            (ClipState next, float fade) = _queue[i];
            float remaining = 0;
            foreach (ClipState state in _states)
            {
                if (state.Enabled && state.Layer == next.Layer && !state.IsFadingOut)
                    remaining = MathF.Max(remaining, state.Remaining / TempoOf(state));
            }

            if (remaining > fade)
                continue;

            _queue.RemoveAt(i);
            Begin(next, fade, rewind: true);
            return;
        }
    }

    /// <summary>The factor by which the clip runs faster than its own speed says: only a loop that is not a gait varies.</summary>
    public float TempoOf(ClipState state) => state.Wrap == WrapMode.Loop && state.Pace <= 0 ? Tempo : 1;

    void DropQueued(int layer)
    {
        for (int i = _queue.Count - 1; i >= 0; i--)
        {
            if (_queue[i].State.Layer == layer)
                _queue.RemoveAt(i);
        }
    }
}
