namespace CinderMarch.Engine.Tests;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;

/// <summary>A fresh, empty run for each test. An error that the test did not take from the log fails it.</summary>
public abstract class EngineRun : IDisposable
{
    protected const float Step = 1 / 30f;

    protected EngineRun() => Runtime.Start(Platform, seed: 1);

    protected HeadlessPlatform Platform { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.Empty(Platform.Errors);
    }

    protected static void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Runtime.Frame(Step);
    }

    protected static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
