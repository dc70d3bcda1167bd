namespace CinderMarch.Engine.Scene;

/// <summary>Registers a <c>static void Build(SceneObject root)</c> method as a scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
