using Gorvax.Battle;
using Gorvax.Battle.StatusEffects;
using Gorvax.Relics;

namespace Gorvax;

/// <summary>Brings the enemies of one wave group in at the far end of the lane, at most one a turn.</summary>
public class Spawner : Component
{
    /// <summary>Where the lane ends, if this spawn point has a say in that.</summary>
    public Transform? SpawnPointPosition;

    private readonly List<WaveData> _upcomingSpawns = [];
    private StatusEffectData _statusEffectData = null!;
    private RelicManager _relicManager = null!;
    private EnemyInfoManager _enemyInfoManager = null!;
    private Animator? _animator;
    private SpawnerState _spawnerState;
    private SpawnData _currentSpawnData = null!;
    private Enemy? _currentEnemy;
    private int _currentTurn;
    private bool _currentAnimationEnded;

    private enum SpawnerState
    {
        IDLE,
        SPAWNING_START,
        ENEMY_SPAWNING,
        SPAWNING_END,
    }

    protected EnemyManager Lane { get; private set; } = null!;

    public void Initialize(
        WaveData[] spawns,
        EnemyManager enemyManager,
        StatusEffectData statusEffectData,
        RelicManager relicManager,
        EnemyInfoManager enemyInfoManager)
    {
        _animator = Get<Animator>();
        _upcomingSpawns.AddRange(spawns);
        Lane = enemyManager;
        _statusEffectData = statusEffectData;
        _relicManager = relicManager;
        _enemyInfoManager = enemyInfoManager;
    }

    public bool IsSpawning() => _spawnerState != SpawnerState.IDLE;

    /// <summary>Whether anyone is still to come, counting the enemy that the spawn point is announcing.</summary>
    public bool HasSpawnsLeft() => _upcomingSpawns.Count > 0 || _spawnerState == SpawnerState.SPAWNING_START;

    /// <summary>Takes the spawner's turn. Its count of turns stands still while a due enemy has no room.</summary>
    /// <param name="force">The lane is empty: bring the next enemy even if its turn has not come.</param>
    public void Spawn(bool force)
    {
        if (_upcomingSpawns.Find(entry => entry.turnNumber <= _currentTurn) is { } due)
        {
            _currentTurn += TryAnnounce(due) ? 1 : 0;
        }
        else if (!force)
        {
            _currentTurn++;
        }
        else if (_upcomingSpawns.MinBy(static entry => entry.turnNumber) is { } next && TryAnnounce(next))
        {
            _currentTurn = next.turnNumber;
        }
    }

    /// <summary>An event at the end of the spawn point's animations.</summary>
    public void AnimationEnded() => _currentAnimationEnded = true;

    protected virtual bool CanSpawn(SpawnData spawnData) =>
        Lane.IsGroundSpawnPointClear()
        && (spawnData.enemyPrefab.Get<Enemy>() is not { IsFlying: true } || Lane.IsFlyingSpawnPointClear());

    protected virtual Enemy? SpawnEnemyObject(SpawnData spawnData)
    {
        if (CreateEnemy(spawnData, Lane.GetGroundSpawnPoint()) is not { } enemy)
        {
            return null;
        }

        if (enemy.IsFlying)
        {
            enemy.Transform.Position = Lane.GetFlyingSpawnPoint();
        }

        Lane.AddEnemy(enemy, -1, false);
        return enemy;
    }

    protected Enemy? CreateEnemy(SpawnData spawnData, Vector3 position)
    {
        if (spawnData.enemyPrefab.Get<Enemy>() is null)
        {
            Log.Error("Spawner::HandleSpawnState(): Spawned enemy prefab without Enemy script attached");
            return null;
        }

        var enemy = spawnData.enemyPrefab.SpawnAt(position, rotation: 0, Object).Require<Enemy>();
        enemy.Initialize(_statusEffectData, Lane, _relicManager);
        return enemy;
    }

    protected override void OnFrame() => HandleCurrentSpawnState();

    private void HandleCurrentSpawnState()
    {
        switch (_spawnerState)
        {
            case SpawnerState.SPAWNING_START when _currentAnimationEnded:
                BringEnemyIn();
                break;

            // An enemy that is killed on its way in never finishes its entrance.
            case SpawnerState.ENEMY_SPAWNING when _currentEnemy is not { Object.IsActive: true }:
                OnSpawnAnimationEnd();
                break;
            case SpawnerState.SPAWNING_END when _currentAnimationEnded:
                _spawnerState = SpawnerState.IDLE;
                break;
        }
    }

    private bool TryAnnounce(WaveData entry)
    {
        if (IsSpawning() || !CanSpawn(entry.spawnData))
        {
            return false;
        }

        _upcomingSpawns.Remove(entry);
        _currentSpawnData = entry.spawnData;
        _spawnerState = SpawnerState.SPAWNING_START;
        PlayAnimation(_currentSpawnData.SpawnPointInitialAnimationTrigger);
        return true;
    }

    private void BringEnemyIn()
    {
        _spawnerState = SpawnerState.ENEMY_SPAWNING;
        _currentEnemy = SpawnEnemyObject(_currentSpawnData);
        _enemyInfoManager.PopSpawn();
        _currentEnemy?.RegisterOnSpawnAnimationEnd(OnSpawnAnimationEnd);
        _currentEnemy?.PlaySpawningAnimation();
    }

    private void OnSpawnAnimationEnd()
    {
        _currentEnemy?.UnregisterOnSpawnAnimationEnd(OnSpawnAnimationEnd);
        _spawnerState = SpawnerState.SPAWNING_END;
        PlayAnimation(_currentSpawnData.SpawnPointFinalAnimationTrigger);
    }

    private void PlayAnimation(string trigger)
    {
        _currentAnimationEnded = _animator?.HasParameter(trigger) != true;
        if (!_currentAnimationEnded)
        {
            _animator!.Trigger(trigger);
        }
    }
}
