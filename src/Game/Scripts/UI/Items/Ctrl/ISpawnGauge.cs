namespace CinderMarch;

/// <summary>The two halves of every deploy: counting while a button is held, and taking the count.</summary>
public interface ISpawnGauge
{
    /// <summary>A sequence that counts units and ends when no more can be counted.</summary>
    IEnumerator<Wait> StartSpawn(string charId, float spawnTime, int spawnMaxCount, int spawnBS);

    /// <summary>Stops the counting and gives the count reached.</summary>
    int EndSpawn();
}
