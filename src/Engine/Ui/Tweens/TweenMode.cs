namespace CinderMarch.Engine.Ui.Tweens;

public enum TweenMode
{
    Once,

    /// <summary>Starts again from the beginning, for ever.</summary>
    Repeat,

    /// <summary>Goes there and back, for ever.</summary>
    PingPong,
}
