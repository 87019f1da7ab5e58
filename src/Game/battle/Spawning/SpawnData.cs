namespace Gorvax;

/// <summary>An enemy as a wave brings it: its template, and how its spawn point announces it.</summary>
public sealed class SpawnData : Asset
{
    public Template enemyPrefab = null!;

    /// <summary>The stationary slot, for an enemy of a stationary wave.</summary>
    public int spawnSlot = -1;

    public string SpawnPointInitialAnimationTrigger = "spawn";
    public string SpawnPointFinalAnimationTrigger = "endSpawn";
}
