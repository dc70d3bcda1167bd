namespace CinderMarch.Desktop.Services;

using System.Collections.Concurrent;
using CinderMarch.Engine.Scene;

/// <summary>Makes the local services answer as distant ones do: never inside the call, and always on the frame loop.</summary>
sealed class AnswerQueue : Component
{
    readonly ConcurrentQueue<Action> _waiting = new();

    public static AnswerQueue Create() => new SceneObject("Services") { Persistent = true }.Add<AnswerQueue>();

    /// <summary>May be called from any thread.</summary>
    public void Post(Action answer) => _waiting.Enqueue(answer);

    protected override void Update()
    {
        for (int due = _waiting.Count; due > 0 && _waiting.TryDequeue(out Action? answer); due--)
            answer();
    }
}
