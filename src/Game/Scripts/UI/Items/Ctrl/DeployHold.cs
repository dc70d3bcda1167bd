namespace CinderMarch;

/// <summary>
/// The hold of one deploy button. It ends once, with whichever comes first: the button is let go, the gauge can count no
/// further, or the button is taken away.
/// </summary>
/// <param name="deploy">Pays for and deploys the count reached, which is at least 1.</param>
public sealed class DeployHold(Component owner, ISpawnGauge gauge, Action<int> deploy)
{
    bool LockedSpwanRelease = true;
    Sequence? counting;

    public void Press(string charId, float spawnTime, int maxCount, int price)
    {
        LockedSpwanRelease = false;
        counting = owner.Run(_Count(gauge.StartSpawn(charId, spawnTime, maxCount, price)));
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
        owner.Stop(counting);
        return gauge.EndSpawn();
    }
}
