/*
 * Builds the scene object behind a wave group, from the group's template or an empty object, makes
 * sure that a spawner sits on it, and initializes that spawner before handing it out.
 */
using Gorvax.Battle;
using Gorvax.Battle.StatusEffects;
using Gorvax.Relics;

namespace Gorvax;

/// <summary>Sets up the right kind of spawner for a wave group.</summary>
public static class SpawnerFactory
{
    public static Spawner CreateSpawner(
        WaveGroup waveGroup,
        EnemyManager enemyManager,
        StatusEffectData statusEffectData,
        RelicManager relicManager,
        EnemyInfoManager enemyInfoManager)
    {
        var point = waveGroup.spawnPoint?.Spawn() ?? SceneObject.Create("");
        point.Name = waveGroup.waveType switch
        {
            WaveGroup.WaveType.STATIONARY => "Stationary Spawner",
            WaveGroup.WaveType.FLYING => "Flying Spawner",
            _ => "Ground Spawner",
        };

        var isStationary = waveGroup.waveType == WaveGroup.WaveType.STATIONARY;
        // A spawner that the template brings along wins, even for a stationary wave. Otherwise
        // flying and ground waves share the plain one.
        var spawner = point.Get<Spawner>() ?? (isStationary ? point.Add<SpawnerStationary>() : point.Add<Spawner>());
        spawner.Initialize(waveGroup.waveData, enemyManager, statusEffectData, relicManager, enemyInfoManager);
        return spawner;
    }
}
