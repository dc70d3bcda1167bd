namespace CinderMarch.Engine.Animation;

/// <summary>What a clip does at its end. <see cref="Hold"/> stays on its last pose and goes on counting as playing.</summary>
public enum WrapMode { Once, Loop, Hold }
