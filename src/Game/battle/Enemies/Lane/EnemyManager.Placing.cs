/*
 * Keeps the slots, the Enemies list and the flying and ground counts in step as enemies join and
 * leave the lane. Starter spawns go through SpawnStarter, are initialized, and then reach Place by
 * way of AddEnemy or AddStationaryEnemy; RemoveEnemy undoes what Place did. A shift along the
 * ground row changes slots only, and leaves list and counts alone.
 */
namespace Gorvax;

public sealed partial class EnemyManager
{
    private const string BadStarter =
        "Incorrectly formatted starter spawns causing issues. Verify this battle's spawn config.";

    /// <summary>Places an enemy on the ground or flying row; a negative slot means the spawn point.</summary>
    public void AddEnemy(Enemy enemy, int atSlot, bool isFlyingOverride)
    {
        // The override can only turn flying on. It is applied before the row is chosen, because
        // the row follows from IsFlying.
        if (enemy.IsFlying || isFlyingOverride)
        {
            enemy.SetFlying(true);
        }

        var row = enemy.IsFlying ? _flyingSlots : _groundSlots;
        var slot = atSlot < 0 ? row[^1] : row[atSlot];
        if (slot.Enemy is { } occupant)
        {
            Log.Error($"EnemyManager::AddEnemy(): Attempted to overwrite existing enemy! {occupant.Object.Name}");
            // The refused enemy is neither listed nor counted, and its object is not destroyed
            // here.
            return;
        }

        Place(enemy, slot, enemy.IsFlying);
    }

    public void AddStationaryEnemy(Enemy enemy, int slot)
    {
        if (_stationarySlots[slot].Enemy is not null)
        {
            Log.Error($"EnemyManager::AddEnemy(): Attempted to overwrite enemy in stationary slot {slot}");
            return;
        }

        // Counted as a ground enemy, whatever its own IsFlying says.
        Place(enemy, _stationarySlots[slot], isFlying: false);
    }

    public void RemoveEnemy(Enemy enemy)
    {
        // An enemy that holds no slot is ignored, so a second call does not lower the counts
        // again.
        if (AllSlots.SelectMany(row => row).FirstOrDefault(slot => slot.Enemy == enemy) is { } held)
        {
            held.Enemy = null;
            Enemies.Remove(enemy);
            Count(enemy.IsFlying, -1);
        }
    }

    /// <summary>Clears the lane of those who have outlived their boss.</summary>
    public void DismissSurvivors()
    {
        // FindAll builds a new list, which lets RemoveEnemy shrink Enemies during the loop.
        foreach (var survivor in Enemies.FindAll(static enemy => enemy.IsAlive))
        {
            RemoveEnemy(survivor);
            survivor.VanishInPuff();
        }
    }

    /// <summary>The free ground slot farthest from the player, short of the spawn point, or -1.</summary>
    public int GetFarthestEmptyGroundSlot(int minSlot)
    {
        // The range drops only the last slot, so indices still match the row. With 7 slots it
        // searches 0 to 5; if 4 is the last free one, a minSlot of 2 gives 4 and a minSlot of 5
        // gives -1.
        var farthest = Array.FindLastIndex(_groundSlots[..^1], static slot => slot.Enemy is null);
        return farthest >= minSlot ? farthest : -1;
    }

    /// <summary>
    /// Gives a ground enemy the farthest free slot behind it, if any, and answers where it now belongs.
    /// </summary>
    public Vector3 MoveEnemyToFarthestEmptyGroundSlot(Enemy enemy)
    {
        var from = GetSlotIndexForGroundEnemy(enemy);
        if (from < 0)
        {
            Log.Warning(
                "EnemyManager::MoveEnemyToFarthestEmptyGroundSlot(): Asked to move enemy that is not in our slots");
            return Vector3.Zero;
        }

        // A result of -1 loses to the current index, so the enemy keeps its slot when nothing
        // behind it is free.
        var to = Math.Max(from, GetFarthestEmptyGroundSlot(from));
        // Emptied first, since from and to may be the same slot and the opposite order would erase
        // the enemy. The body is left for the caller to move to the returned position.
        _groundSlots[from].Enemy = null;
        _groundSlots[to].Enemy = enemy;
        return _groundSlots[to].Position;
    }

    private void AddStarterEnemies(
        IEnumerable<StarterSpawn> starterSpawns, StatusEffectData statusEffectData, RelicManager relicManager)
    {
        var bossBars = 0;
        foreach (var spawn in starterSpawns)
        {
            if (SpawnStarter(spawn) is not { } spawned)
            {
                continue;
            }

            if (spawned.GetInChildren<Enemy>() is not { } enemy)
            {
                Log.Error(BadStarter + spawn);
                return;
            }

            if (enemy.HealthBarObj is null)
            {
                // Enemies without a health bar of their own are numbered 0, 1, 2 in spawn order.
                enemy.currentBossIconIndex = bossBars++;
            }

            enemy.Initialize(statusEffectData, this, relicManager);
            if (spawn.spawnerType == WaveGroup.WaveType.STATIONARY)
            {
                AddStationaryEnemy(enemy, spawn.slot);
            }
            else
            {
                AddEnemy(enemy, spawn.slot, spawn.spawnerType == WaveGroup.WaveType.FLYING);
            }
        }
    }

    private SceneObject? SpawnStarter(StarterSpawn spawn)
    {
        // Has to pick the row that AddEnemy will pick, or the body would appear away from its
        // slot; hence the look at the template's own IsFlying.
        var row = spawn.spawnerType switch
        {
            WaveGroup.WaveType.STATIONARY => _stationarySlots,
            WaveGroup.WaveType.FLYING => _flyingSlots,
            _ when spawn.spawnData?.enemyPrefab?.Get<Enemy>()?.IsFlying == true => _flyingSlots,
            _ => _groundSlots,
        };
        // A negative slot is skipped here as well as one past the end, so a starter cannot use
        // AddEnemy's shorthand for the spawn point.
        if (row.ElementAtOrDefault(spawn.slot) is not { } slot)
        {
            Log.Warning("Starter enemy was setup to spawn outside of slot index bounds, skipping...");
            return null;
        }

        if (spawn.spawnData?.enemyPrefab is not { } template)
        {
            Log.Error($"{BadStarter} Spawn data: {spawn}");
            return null;
        }

        return template.SpawnAt(slot.Position, 0, Object);
    }

    private void Place(Enemy enemy, EnemySlot slot, bool isFlying)
    {
        slot.Enemy = enemy;
        Enemies.Add(enemy);
        Count(isFlying, 1);
    }

    private void Count(bool isFlying, int change)
    {
        FlyingEnemyCount += isFlying ? change : 0;
        GroundEnemyCount += isFlying ? 0 : change;
    }
}
