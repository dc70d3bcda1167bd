namespace CinderMarch.Engine.Scene;

/// <summary>Marks a static method that puts its class back as it was when the process began; see <see cref="Runtime.Start"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResetsStaticsAttribute : Attribute;
