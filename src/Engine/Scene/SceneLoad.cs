namespace CinderMarch.Engine.Scene;

using CinderMarch.Engine.Time;

/// <summary>A scene change that is under way.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stays while a ready scene is held back.</summary>
    public const float ReadyProgress = 0.9f;

    readonly int _readyFrame;

    internal SceneLoad(string name, int readyFrame) => (Name, this._readyFrame) = (name, readyFrame);

    public string Name { get; }
    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : IsReady ? ReadyProgress : 0;

    internal bool IsReady => Clock.Frame >= _readyFrame;
}
