namespace Gorvax;

/// <summary>Brings in enemies that stay where they appear, each in a slot of its own.</summary>
[NotInContent("The factory adds it for a stationary wave.")]
public sealed class SpawnerStationary : Spawner
{
    protected override bool CanSpawn(SpawnData spawnData) => Lane.IsStationarySlotClear(spawnData.spawnSlot);

    protected override Enemy? SpawnEnemyObject(SpawnData spawnData)
    {
        var enemy = CreateEnemy(spawnData, Lane.GetSpawnPointForStationarySlot(spawnData.spawnSlot));
        if (enemy is not null)
        {
            Lane.AddStationaryEnemy(enemy, spawnData.spawnSlot);
        }

        return enemy;
    }
}
