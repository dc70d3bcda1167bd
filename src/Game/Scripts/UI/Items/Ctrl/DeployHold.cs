namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;

/// <summary>
/// The hold of one deploy button. It ends once, with whichever comes first: the button is let go, the gauge can count no
/// further, or the button is taken away.
/// </summary>
/// <param name="pressSpawn">A sequence that counts units and ends when no more can be counted.</param>
/// <param name="releaseSpawn">Stops the counting and gives the count reached.</param>
/// <param name="deploy">Pays for and deploys the count reached, which is at least 1.</param>
internal sealed class DeployHold(
    Component owner, Func<string, float, int, int, IEnumerator<Wait>> pressSpawn, Func<int> releaseSpawn, Action<int> deploy)
{
#pragma warning disable IDE1006 // names fixed by the game's data layout
    bool LockedSpwanRelease = true;
#pragma warning restore IDE1006
    Sequence? _counting;

    public Func<string, float, int, int, IEnumerator<Wait>> PressSpawn { get; } = pressSpawn;
    public Func<int> ReleaseSpawn { get; } = releaseSpawn;

    public void Press(string charId, float spawnTime, int maxCount, int price)
    {
        LockedSpwanRelease = false;
        _counting = owner.Run(_Count(PressSpawn(charId, spawnTime, maxCount, price)));
    }

    public void Release()
    {
        if (End() is > 0 and var count)
            deploy(count);
    }

    /// <summary>Drops the count: nothing is deployed and nothing is paid.</summary>
    public void Cancel() => End();

    IEnumerator<Wait> _Count(IEnumerator<Wait> gaugeRun)
    {
        yield return Wait.For(gaugeRun);
        Release();
    }

    int End()
    {
        if (LockedSpwanRelease)
            return 0;
        LockedSpwanRelease = true;
        owner.Stop(_counting);
        return ReleaseSpawn();
    }
}
