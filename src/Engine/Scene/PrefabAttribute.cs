namespace CinderMarch.Engine.Scene;

/// <summary>Registers a <c>static void Build(SceneObject root)</c> method as the resource at a path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class PrefabAttribute(string path) : Attribute
{
    public string Path => path;
}
