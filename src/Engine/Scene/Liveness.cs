namespace CinderMarch.Engine.Scene;

using System.Diagnostics.CodeAnalysis;

public static class Liveness
{
    /// <summary>The one test for "it is there": not null and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Destructible? thing) => thing is { Destroyed: false };
}
