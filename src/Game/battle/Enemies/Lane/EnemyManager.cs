namespace Gorvax;

/// <summary>
/// The battle's lane: three rows of slots from the player to the spawn point, who is in which, and the enemies' turn.
/// Slot 0 is next to the player.
/// </summary>
public sealed partial class EnemyManager : Component
{
    [Content] private int _debugNumberOfSlots = 7;
    [Content] private float _groundEnemiesHeight;
    [Content] private float _flyingEnemiesHeight = 1;

    /// <summary>The distance from the player to slot 0.</summary>
    [Content] private float _meleeRangeOffset = 1;

    /// <summary>How far to the right of each ground slot its stationary slot lies.</summary>
    [Content] private float _stationaryOffset = 1.3f;

    private EnemySlot[] _groundSlots = [];
    private EnemySlot[] _flyingSlots = [];
    private EnemySlot[] _stationarySlots = [];

    /// <summary>The enemies on the lane, in the order in which they were placed.</summary>
    public List<Enemy> Enemies { get; } = [];

    public int FlyingEnemyCount { get; private set; }

    /// <summary>Stationary enemies count too.</summary>
    public int GroundEnemyCount { get; private set; }

    /// <summary>The enemy projectiles in flight. There is no victory until they have landed.</summary>
    public int ongoingVictoryBlockingOperations { get; private set; }

    public float groundEnemiesHeight => _groundEnemiesHeight;

    public float flyingEnemiesHeight => _flyingEnemiesHeight;

    public Vector2 playerPosition { get; private set; }

    private EnemySlot[][] AllSlots => [_groundSlots, _flyingSlots, _stationarySlots];

    public void Initialize(
        Vector2 playerPosition,
        Vector2 spawnPosition,
        int numberOfSlots,
        IEnumerable<StarterSpawn> starterSpawns,
        StatusEffectData statusEffectData,
        RelicManager relicManager)
    {
        this.playerPosition = playerPosition;
        GenerateSlots(spawnPosition, numberOfSlots > 0 ? numberOfSlots : _debugNumberOfSlots);
        AddStarterEnemies(starterSpawns, statusEffectData, relicManager);
    }

    public bool IsGroundSpawnPointClear() => _groundSlots[^1].Enemy is null;

    public bool IsFlyingSpawnPointClear() => _flyingSlots[^1].Enemy is null;

    public Vector3 GetGroundSpawnPoint() => _groundSlots[^1].Position;

    public Vector3 GetFlyingSpawnPoint() => _flyingSlots[^1].Position;

    public bool IsGroundSlotClear(int slot) => _groundSlots.ElementAtOrDefault(slot) is { Enemy: null };

    public bool IsStationarySlotClear(int slot)
    {
        if (_stationarySlots.ElementAtOrDefault(slot) is { } found)
        {
            return found.Enemy is null;
        }

        var size = _stationarySlots.Length;
        Log.Error($"Attempting to place a stationary enemy in slot {slot} when array is only size {size}.");
        return false;
    }

    public Vector3 GetSpawnPointForStationarySlot(int slot)
    {
        if (_stationarySlots.ElementAtOrDefault(slot) is { } found)
        {
            return found.Position;
        }

        Log.Error("EnemyManager::GetSpawnPointForStationarySlot(): "
            + "Slot requested was out of bounds, returning last slot position");
        return _stationarySlots[^1].Position;
    }

    public Vector3 GetSpawnPointForGroundSlot(int slot) => _groundSlots[slot].Position;

    public Vector3 GetSpawnPointForFlyingSlot(int slot) => _flyingSlots[slot].Position;

    /// <summary>-1 if the enemy is not on that row.</summary>
    public int GetSlotIndexForGroundEnemy(Enemy enemy) => Array.FindIndex(_groundSlots, slot => slot.Enemy == enemy);

    /// <inheritdoc cref="GetSlotIndexForGroundEnemy"/>
    public int GetSlotIndexForFlyingEnemy(Enemy enemy) => Array.FindIndex(_flyingSlots, slot => slot.Enemy == enemy);

    public Enemy? GetGroundEnemyAtSlot(int index) => _groundSlots[index].Enemy;

    public Enemy? GetFlyingEnemyAtSlot(int index) => _flyingSlots[index].Enemy;

    public bool EnemiesAnimating() => Enemies.Exists(static enemy => enemy.CurrentlyActing);

    /// <summary>The enemies that a healer cares about: those below the health that their template gives them.</summary>
    public int NumDamagedEnemies() =>
        Enemies.Count(static enemy => enemy.CanBeHealed && enemy.CurrentHealth < enemy.StartingHealth);

    public void CreateVictoryBlockingOperation() => ongoingVictoryBlockingOperations++;

    public void ResolveVictoryBlockingOperation() => ongoingVictoryBlockingOperations--;

    public IEnumerator<Wait> WaitAndResolveVictoryBlocker(float delay)
    {
        yield return Wait.Seconds(delay);
        ResolveVictoryBlockingOperation();
    }

    private void GenerateSlots(Vector2 spawnPosition, int count)
    {
        var direction = playerPosition.X < spawnPosition.X ? 1 : -1;
        var spacing = MathF.Abs(playerPosition.X - spawnPosition.X) / count;
        _groundSlots = Row(0, _groundEnemiesHeight);
        _flyingSlots = Row(0, _flyingEnemiesHeight);
        _stationarySlots = Row(_stationaryOffset, _groundEnemiesHeight);

        EnemySlot[] Row(float shift, float height) =>
        [
            .. from index in Enumerable.Range(0, count)
               let x = playerPosition.X + direction * (_meleeRangeOffset + spacing * index)
               select new EnemySlot(new Vector3(x + shift, height, 0)),
        ];
    }

    /// <summary>A place on the lane, which holds one enemy at most.</summary>
    public sealed class EnemySlot(Vector3 position)
    {
        public Vector3 Position { get; } = position;

        public Enemy? Enemy { get; set; }
    }
}
