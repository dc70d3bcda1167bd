namespace CinderMarch.Engine.Scene;

/// <summary>Registers a <c>static void Build(SceneObject root)</c> method as an item of the <see cref="ObjectPool"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class PoolItemAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>How many are made in advance.</summary>
    public int Preload { get; set; }
}
