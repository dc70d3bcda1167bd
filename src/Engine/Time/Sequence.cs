/*
 * Drives iterators that yield Wait values. Start runs a routine at once up to its first real wait;
 * after that ResumeDue polls the time, frame and condition waits, while ResumeAt wakes those set
 * for a given point of the frame. Both scan the shared list _all and call Step, which advances the
 * routine until Begin reports something to wait for. Stop only clears IsRunning and leaves the
 * owner's list; ResumeDue drops the entry from _all after its scan.
 */
namespace CinderMarch.Engine.Time;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;

/// <summary>A running routine. It stops when its owner's object is deactivated or destroyed.</summary>
public sealed class Sequence
{
    // Frame times are single precision, so thirty thirtieths fall a hair short of a second.
    const double Tolerance = 1e-6;

    static readonly List<Sequence> _all = [];
    static int _pass;

    readonly Component _owner;
    IEnumerator<Wait> _routine;
    /// <summary>
    /// Routines suspended by a nested one, innermost caller on top.
    /// </summary>
    Stack<IEnumerator<Wait>>? _callers;
    /// <summary>
    /// Holds only the latest waiter; an earlier one is resumed by ResumeDue through IsDue.
    /// </summary>
    Sequence? _follower;
    Wait _wait;
    double _due;
    int _waitFrame;
    int _waitPass;
    bool _stepping;

    Sequence(Component owner, IEnumerator<Wait> routine) => (this._owner, this._routine) = (owner, routine);

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        if (IsRunning)
            _owner.Sequences!.Remove(this);
        IsRunning = false;
    }

    internal static Sequence Start(Component owner, IEnumerator<Wait> routine)
    {
        var sequence = new Sequence(owner, routine);
        if (!owner.Object.ActiveInHierarchy)
        {
            Log.Warning("{0} was not started: {1} is not active", routine, owner.Object.Name);
            // It never ran, so a sequence that waits for it goes on at once.
            return sequence;
        }

        sequence.IsRunning = true;
        (owner.Sequences ??= []).Add(sequence);
        _all.Add(sequence);
        sequence.Step();
        return sequence;
    }

    /// <summary>Resumes all that waited for time, a frame or a condition.</summary>
    internal static void ResumeDue()
    {
        // Indexed, because a step may start sequences and so append to the list.
        for (int i = 0; i < _all.Count; i++)
        {
            Sequence sequence = _all[i];
            // A wait begun in this frame is passed over, so even Seconds(0) lasts until a later
            // frame.
            if (sequence.IsRunning && sequence._waitFrame != Clock.Frame && sequence.IsDue())
                sequence.Step();
        }

        _all.RemoveAll(static sequence => !sequence.IsRunning);
    }

    /// <summary>Resumes all that waited for this point of the frame, once each.</summary>
    internal static void ResumeAt(Wait point)
    {
        _pass++;
        for (int i = 0; i < _all.Count; i++)
        {
            Sequence sequence = _all[i];
            // Begin stamps the current pass, so a routine that yields the same point again waits
            // for the next pass.
            if (sequence._wait.Kind == point.Kind && sequence.IsRunning && sequence._waitPass != _pass)
                sequence.Step();
        }
    }

    bool IsDue() => _wait.Kind switch
    {
        Wait.Reason.Frame => true,
        Wait.Reason.Seconds => Clock.NowPrecise >= _due,
        Wait.Reason.RealSeconds => Clock.RealNowPrecise >= _due,
        Wait.Reason.Until or Wait.Reason.While => IsConditionMet(),
        Wait.Reason.Sequence => !((Sequence)_wait.Target!).IsRunning,
        _ => false,
    };

    bool IsConditionMet()
    {
        try
        {
            return ((Func<bool>)_wait.Target!)() == (_wait.Kind == Wait.Reason.Until);
        }
        catch (Exception error)
        {
            Fail(error);
            return false;
        }
    }

    void Step()
    {
        // Keeps a routine that is already running from re-entering its own MoveNext.
        if (_stepping)
            return;

        _stepping = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception error)
        {
            Fail(error);
        }

        _stepping = false;
        // The follower may have moved on to another wait, so its target is checked before it is
        // woken without delay.
        if (!IsRunning && _follower is { IsRunning: true } && _follower._wait.Target == this)
            _follower.Step();
    }

    void RunToNextWait()
    {
        while (IsRunning)
        {
            if (_routine.MoveNext())
            {
                if (Begin(_routine.Current))
                    return;
            }
            else if (_callers is { Count: > 0 })
                _routine = _callers.Pop();
            else
                Stop();
        }
    }

    /// <summary>False when there is nothing to wait for.</summary>
    bool Begin(Wait next)
    {
        (_wait, _waitFrame, _waitPass) = (next, Clock.Frame, _pass);
        switch (next.Kind)
        {
            case Wait.Reason.Seconds:
                // One second begun at 10 falls due at 10.999999.
                _due = Clock.NowPrecise + next.Duration - Tolerance;
                return true;
            case Wait.Reason.RealSeconds:
                _due = Clock.RealNowPrecise + next.Duration - Tolerance;
                return true;
            case Wait.Reason.Until or Wait.Reason.While:
                return !IsConditionMet();
            // The caller is parked and the loop goes straight on with the nested routine;
            // RunToNextWait pops the caller when that ends.
            case Wait.Reason.Routine:
                (_callers ??= new()).Push(_routine);
                _routine = (IEnumerator<Wait>)next.Target!;
                return false;
            case Wait.Reason.Sequence:
                var leader = (Sequence)next.Target!;
                leader._follower = this;
                return leader.IsRunning;
            default:
                return true;
        }
    }

    void Fail(Exception error)
    {
        Log.Error(error);
        Stop();
    }

    [ResetsStatics]
    static void ResetStatics() => _all.Clear();
}
