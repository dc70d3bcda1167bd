namespace CinderMarch.Engine.Time;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;

/// <summary>A running routine. It stops when its owner's object is deactivated or destroyed.</summary>
public sealed class Sequence
{
    // Frame times are single precision, so thirty thirtieths fall a hair short of a second.
    const double Tolerance = 1e-6;

    static readonly List<Sequence> all = [];
    static int pass;

    readonly Component owner;
    IEnumerator<Wait> routine;
    Stack<IEnumerator<Wait>>? callers;
    Sequence? follower;
    Wait wait;
    double due;
    int waitFrame;
    int waitPass;
    bool stepping;

    Sequence(Component owner, IEnumerator<Wait> routine) => (this.owner, this.routine) = (owner, routine);

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        if (IsRunning)
            owner.Sequences!.Remove(this);
        IsRunning = false;
    }

    internal static Sequence Start(Component owner, IEnumerator<Wait> routine)
    {
        var sequence = new Sequence(owner, routine);
        if (!owner.Object.ActiveInHierarchy)
        {
            Log.Warning("{0} was not started: {1} is not active", routine, owner.Object.Name);
            return sequence;
        }

        sequence.IsRunning = true;
        (owner.Sequences ??= []).Add(sequence);
        all.Add(sequence);
        sequence.Step();
        return sequence;
    }

    /// <summary>Resumes all that waited for time, a frame or a condition.</summary>
    internal static void ResumeDue()
    {
        for (int i = 0; i < all.Count; i++)
        {
            Sequence sequence = all[i];
            if (sequence.IsRunning && sequence.waitFrame != Clock.Frame && sequence.IsDue())
                sequence.Step();
        }

        all.RemoveAll(static sequence => !sequence.IsRunning);
    }

    /// <summary>Resumes all that waited for this point of the frame, once each.</summary>
    internal static void ResumeAt(Wait point)
    {
        pass++;
        for (int i = 0; i < all.Count; i++)
        {
            Sequence sequence = all[i];
            if (sequence.wait.Kind == point.Kind && sequence.IsRunning && sequence.waitPass != pass)
                sequence.Step();
        }
    }

    bool IsDue() => wait.Kind switch
    {
        Wait.Reason.Frame => true,
        Wait.Reason.Seconds => Clock.NowPrecise >= due,
        Wait.Reason.RealSeconds => Clock.RealNowPrecise >= due,
        Wait.Reason.Until or Wait.Reason.While => IsConditionMet(),
        Wait.Reason.Sequence => !((Sequence)wait.Target!).IsRunning,
        _ => false,
    };

    bool IsConditionMet()
    {
        try
        {
            return ((Func<bool>)wait.Target!)() == (wait.Kind == Wait.Reason.Until);
        }
        catch (Exception error)
        {
            Fail(error);
            return false;
        }
    }

    void Step()
    {
        if (stepping)
            return;

        stepping = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception error)
        {
            Fail(error);
        }

        stepping = false;
        if (!IsRunning && follower is { IsRunning: true } && follower.wait.Target == this)
            follower.Step();
    }

    void RunToNextWait()
    {
        while (IsRunning)
        {
            if (routine.MoveNext())
            {
                if (Begin(routine.Current))
                    return;
            }
            else if (callers is { Count: > 0 })
                routine = callers.Pop();
            else
                Stop();
        }
    }

    /// <summary>False when there is nothing to wait for.</summary>
    bool Begin(Wait next)
    {
        (wait, waitFrame, waitPass) = (next, Clock.Frame, pass);
        switch (next.Kind)
        {
            case Wait.Reason.Seconds:
                due = Clock.NowPrecise + next.Duration - Tolerance;
                return true;
            case Wait.Reason.RealSeconds:
                due = Clock.RealNowPrecise + next.Duration - Tolerance;
                return true;
            case Wait.Reason.Until or Wait.Reason.While:
                return !IsConditionMet();
            case Wait.Reason.Routine:
                (callers ??= new()).Push(routine);
                routine = (IEnumerator<Wait>)next.Target!;
                return false;
            case Wait.Reason.Sequence:
                var leader = (Sequence)next.Target!;
                leader.follower = this;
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
    static void ResetStatics() => all.Clear();
}
