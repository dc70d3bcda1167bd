namespace CinderMarch.framework.Object;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;

/// <summary>Keeps an object's sequences under keys, so that a new one replaces the one before it.</summary>
public sealed class ObjectRoutine : Component
{
    public Dictionary<string, Sequence> Routines { get; } = [];

    /// <summary>On an inactive object this only stops the old sequence.</summary>
    public void Play(string key, IEnumerator<Wait> routine)
    {
        Stop(key);
        if (!Object.ActiveInHierarchy)
            return;

        // The first step may itself have played something under this key; that is the newer one, and keeps it.
        Sequence started = Run(routine);
        if (!Routines.TryAdd(key, started))
            started.Stop();
    }

    /// <summary>True when a sequence was recorded under the key, even one that has ended.</summary>
    public bool Stop(string key)
    {
        if (!Routines.Remove(key, out Sequence? sequence))
            return false;

        sequence.Stop();
        return true;
    }

    public void Clear()
    {
        StopAll();
        Routines.Clear();
    }
}
