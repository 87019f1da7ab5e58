using Gorvax.Battle;
using Gorvax.Battle.StatusEffects;

namespace Gorvax;

// Building the room, the lane and the board.
public sealed partial class BattleController
{
    /// <summary>
    /// Filled only by BuildDebugRoom, so it stays empty in a real room and CycleDebugBoards then
    /// does nothing.
    /// </summary>
    private readonly List<SceneObject> _pegboardInstances = [];

    // What the scene plays when it is entered without a room; a room's content replaces it.
    [Content] private Template[] _debugPegBoards = [];
    [Content] private Template? _debugBackground;
    [Content] private WaveGroup[] _waveGroups = [];
    [Content] private List<StarterSpawn> _starterSpawns = [];

    /// <summary>
    /// Index of the debug board now showing, not a total.
    /// </summary>
    private int _pegboardCount;

    /// <summary>
    /// Must run before the lane and the board are built, since both hand these components on.
    /// </summary>
    private void FindCollaborators()
    {
        _audioSource = Require<SoundSource>();
        _enemyManager = Require<EnemyManager>();
        _attackManager = Require<AttackManager>();
        _targetingManager = Require<TargetingManager>();
        _damageCountDisplay = Require<DamageCountDisplay>();
        _screenShaker = Stage.Find<ScreenShaker>()!;

        var hero = _playerTransform.Object;
        _gorvaxAnimationController = hero.GetInChildren<GorvaxBattleAnimationController>()!;
        _playerHealthController = hero.GetInChildren<PlayerHealthController>()!;
        _playerStatusEffectController = hero.GetInChildren<PlayerStatusEffectController>()!;
    }

    /// <returns>The board's frame.</returns>
    private SceneObject BuildRoom(MapDataBattle room)
    {
        (pegLayout, _waveGroups, _starterSpawns) = (room.pegLayout, room.waveGroups, room.starterSpawns);
        // A room without a frame gets an empty object, so the doodads and the prediction manager
        // still have one to work with.
        var frame = room.pegboardFrame?.Spawn() ?? SceneObject.Create("Frame");
        room.background?.Spawn();
        foreach (var doodad in room.battleDoodads)
        {
            doodad.Spawn(frame);
        }

        return frame;
    }

    private SceneObject BuildDebugRoom()
    {
        Log.Info("No Static Data to load, loading defaults or debug info.");
        foreach (var board in _debugPegBoards)
        {
            // The count is read before this copy joins the list, so the first board sees 0 and is
            // shown, while later ones start hidden.
            _pegboardInstances.Add(board.Spawn(prepare: copy => copy.SetActive(_pegboardInstances.Count == 0)));
        }

        _debugBackground?.Spawn();
        return _pegboardInstances.LastOrDefault() ?? SceneObject.Create("Frame");
    }

    private void CycleDebugBoards()
    {
        if (_pegboardInstances.Count > 1 && App.IsDebugBuild && Controls.WasPressed(Key.N))
        {
            _pegboardInstances[_pegboardCount].SetActive(false);
            // Wraps around: with three boards, index 2 is followed by 0.
            _pegboardCount = (_pegboardCount + 1) % _pegboardInstances.Count;
            _pegboardInstances[_pegboardCount].SetActive(true);
        }
    }

    /// <summary>
    /// Makes one spawner for each wave group and then lays out the lane between hero and far end.
    /// The slot count is -1 when there is no room to give one.
    /// </summary>
    private void BuildLane(int numberOfSlots)
    {
        var upcoming = Stage.Find<EnemyInfoManager>()!;
        upcoming.Initialize(_waveGroups);
        foreach (var group in _waveGroups)
        {
            var spawner =
                SpawnerFactory.CreateSpawner(group, _enemyManager, _statusEffectData, _relicManager, upcoming);
            _spawners.Add(spawner);
            // A spawner with its own spawn point moves the lane's far end, and the last such
            // spawner wins. This has to be done before EnemyManager.Initialize reads the position
            // below.
            if (spawner.SpawnPointPosition is { } farEnd)
            {
                _lastSlotSpawnLocation.Position = farEnd.Position;
            }
        }

        _targetingManager.Initialize(_enemyManager, _relicManager, _playerTransform.Position);
        // The near end of the lane is the hero's position raised by the offset's height only; the
        // sideways part is left out.
        _enemyManager.Initialize(
            _playerTransform.Point + new Vector2(0, _playerTransformOffset.Y),
            _lastSlotSpawnLocation.Point,
            numberOfSlots,
            _starterSpawns,
            _statusEffectData,
            _relicManager);
    }

    /// <summary>
    /// Spawns the peg layout under this object first, because the searches below look through its
    /// children.
    /// </summary>
    private void BuildBoard(SceneObject frame)
    {
        pachinkoBallSpawnLocation = pegLayout.BallStartingPosition;
        _predictionManager.Initialize(pegLayout.PegLayoutPrefab.Spawn(Object), frame, _relicManager);

        // A generator may have announced some of these already.
        List<Peg> found = [.. Object.GetAllInChildren<RegularPeg>(), .. Object.GetAllInChildren<LongPeg>()];
        // Pegs already taken in through HandlePegAdded or AddPegs are left out, so none is listed
        // twice.
        _allPegs.AddRange([.. found.Except(_allPegs)]);
        // Inactive bombs are asked for explicitly, and they go to the manager alone, not into
        // _allPegs.
        var bombs = Object.GetAllInChildren<Bomb>(includeInactive: true);
        pegManager = new PegManager(_allPegs, bombs, _relicManager, _zavivovodManager);
    }

    private void BeginBattle()
    {
        ResetField(initialAssignment: true);
        CheckRelicsForStartingBombCount();
        _deckManager.ShuffleCompleteDeck(true);
        // Walks the shuffled deck, so it has to come after the shuffle that fills it.
        foreach (var orb in _deckManager.shuffledDeck)
        {
            InitializeAttackOf(orb, _playerTransform.Point);
        }
    }
}
