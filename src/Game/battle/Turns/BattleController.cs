/*
 * Holds the battle's shared parts and ties it to the scene's life cycle. OnCreate resets the
 * static state and builds the room, lane and board; OnStart puts BeginBattle off to the end of the
 * frame. From then on OnFrame and the events subscribed in OnEnable drive the battle. OnDisable
 * undoes the subscriptions and clears what would outlive the battle.
 */
using Gorvax.Battle;
using Gorvax.Battle.StatusEffects;
using Gorvax.Board;
using Gorvax.Relics;
using Gorvax.UI.OrbDisplay;
using Gorvax.Zavivovod;

namespace Gorvax;

/// <summary>Runs one battle: builds the board and the lane from the room's content, then drives the turns.</summary>
public sealed partial class BattleController : Component
{
    /// <summary>
    /// One for each wave group, in the same order. The battle is won when none has spawns left and
    /// no enemy remains.
    /// </summary>
    private readonly List<Spawner> _spawners = [];
    /// <summary>
    /// The pegs on the board without the bombs, which only pegManager keeps. The manager is built
    /// from this list, so additions during the battle go to both.
    /// </summary>
    private readonly List<Peg> _allPegs = [];

    [Content] private ZavivovodManager _zavivovodManager = null!;
    [Content] private DeckManager _deckManager = null!;
    [Content] private RelicManager _relicManager = null!;
    [Content] private StatusEffectData _statusEffectData = null!;
    [Content] private PredictionManager _predictionManager = null!;
    [Content] private Transform _playerTransform = null!;

    /// <summary>From the hero's feet to where attacks and bombs set out.</summary>
    [Content] private Vector3 _playerTransformOffset = new(1, 0.5f, 0);

    /// <summary>Marks the far end of the lane.</summary>
    [Content] private Transform _lastSlotSpawnLocation = null!;

    /// <summary>
    /// This group is filled by FindCollaborators at the start of OnCreate and must not be used
    /// earlier.
    /// </summary>
    private SoundSource _audioSource = null!;
    private ScreenShaker _screenShaker = null!;
    private EnemyManager _enemyManager = null!;
    private AttackManager _attackManager = null!;
    private TargetingManager _targetingManager = null!;
    private DamageCountDisplay _damageCountDisplay = null!;
    private GorvaxBattleAnimationController _gorvaxAnimationController = null!;
    private PlayerHealthController _playerHealthController = null!;
    private PlayerStatusEffectController _playerStatusEffectController = null!;

    [Content] public PegLayout pegLayout { get; private set; } = null!;
    /// <summary>
    /// Null until BuildBoard creates it, which is why code that can run during the build uses a
    /// null check.
    /// </summary>
    public PegManager pegManager { get; private set; } = null!;

    /// <summary>Where drawn orbs appear.</summary>
    public Vector2 pachinkoBallSpawnLocation { get; set; }

    private Vector3 AttackOrigin => _playerTransform.Position + _playerTransformOffset;

    /// <summary>Takes in what a generator made during the battle: its bombs, and those of its pegs that pop.</summary>
    public void AddPegs(List<Peg> newPegs)
    {
        var pegs = newPegs.FindAll(static peg => peg is ConvertiblePeg);
        // Added even without a manager, since BuildBoard passes this list on when it creates one.
        _allPegs.AddRange(pegs);
        pegManager?.AddPegs(pegs);

        // Without a register yet, the board is still being built, and it finds these bombs by itself.
        foreach (var bomb in newPegs.OfType<Bomb>())
        {
            pegManager?.AddBomb(bomb);
        }
    }

    protected override void OnCreate()
    {
        // These values are static and survive from one battle to the next, so they are set before
        // anything else runs.
        BattleActive = true;
        _battleState = BattleState.SHOULD_SPAWN;
        AttackManager.NumPegsHitThisBattle = 0;
        AttackManager.PreviousAttackDamage = 0;
        FindCollaborators();

        // Gives null when nothing is to be loaded or when it is no battle room, and the debug room
        // is then built.
        var room = StaticGameData.dataToLoad as MapDataBattle;
        var frame = room is null ? BuildDebugRoom() : BuildRoom(room);
        BuildLane(room?.NumberOfSlots ?? -1);
        // Follows the room, which supplies both pegLayout and the frame.
        BuildBoard(frame);
        // Has to come last, because pegManager exists only after BuildBoard.
        _playerStatusEffectController.Init(_relicManager, _statusEffectData, pegManager);
    }

    /// <summary>
    /// These events are static, so each subscription needs its match in OnDisable. One left behind
    /// would keep this controller reachable and call it again in a later battle.
    /// </summary>
    protected override void OnEnable()
    {
        PachinkoBall.OnPachinkoBallWallBounce += HandlePachinkoBallWallBounce;
        PachinkoBall.OnPachinkoBallBouncerBounce += HandlePachinkoBallBouncerBounce;
        PachinkoBall.OnShotFired += ShotFired;
        PachinkoBall.OnAdditionalPachinkoBallCreated += AdditionalPachinkoBallCreated;
        PachinkoBall.OnPachinkoBallDestroyed += HandlePachinkoBallDestroyed;
        PachinkoBall.OnPachinkoBallPermanentDestruction += RemoveOrbFromDeck;
        Peg.OnPegDestroyed += HandlePegDestruction;
        Peg.OnPegMultihit += HandlePegMultihit;
        Peg.OnPegAdded += HandlePegAdded;
        PlayerHealthController.OnHealthDepleted += LoseBattle;
        Enemy.OnEnemyDestroyed += HandleEnemyDestruction;
        // The next orb is drawn when the shuffle animation reports that it has ended.
        DeckInfoManager.onShuffleAnimComplete += DrawBall;
        OrbDiscardButton.OnOrbDiscardButtonClicked += AttemptOrbDiscard;
        GorvaxBattleAnimationController.OnLobPoint += NoteLobPoint;
    }

    /// <summary>
    /// Waiting until the end of the frame lets the other components' start-up in this frame finish
    /// before pegs are dealt and the deck is shuffled.
    /// </summary>
    protected override void OnStart() => After(Wait.FrameEnd, BeginBattle);

    protected override void OnDisable()
    {
        PachinkoBall.OnPachinkoBallWallBounce -= HandlePachinkoBallWallBounce;
        PachinkoBall.OnPachinkoBallBouncerBounce -= HandlePachinkoBallBouncerBounce;
        PachinkoBall.OnShotFired -= ShotFired;
        PachinkoBall.OnAdditionalPachinkoBallCreated -= AdditionalPachinkoBallCreated;
        PachinkoBall.OnPachinkoBallDestroyed -= HandlePachinkoBallDestroyed;
        PachinkoBall.OnPachinkoBallPermanentDestruction -= RemoveOrbFromDeck;
        Peg.OnPegDestroyed -= HandlePegDestruction;
        Peg.OnPegMultihit -= HandlePegMultihit;
        Peg.OnPegAdded -= HandlePegAdded;
        PlayerHealthController.OnHealthDepleted -= LoseBattle;
        Enemy.OnEnemyDestroyed -= HandleEnemyDestruction;
        DeckInfoManager.onShuffleAnimComplete -= DrawBall;
        OrbDiscardButton.OnOrbDiscardButtonClicked -= AttemptOrbDiscard;
        GorvaxBattleAnimationController.OnLobPoint -= NoteLobPoint;

        BattleActive = false;
        // The crit count is static, so without this a crit from an unfinished turn would still
        // count in the next battle.
        _criticalHitCount = 0;
        _deckManager.battleDeck.Clear();
    }

    /// <summary>
    /// The manager is null if the object goes away before BuildBoard has run.
    /// </summary>
    protected override void OnDestroy() => pegManager?.Dispose();
}
