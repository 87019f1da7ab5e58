namespace Gorvax.Board;

/// <summary>
/// The ball of an orb. It lives for one shot: its owner sets it up and arms it, and from then on it follows the
/// player's aim, launches itself, and flies until it leaves play.
/// </summary>
public sealed partial class PachinkoBall : Component
{
    // A ball dropped dead centre on a peg would bounce on it for ever.
    private const float OffCenterNudge = 0.0005f;

    /// <summary>Marks the prediction's copy, which has no effect on anything outside its replay.</summary>
    public bool IsDummy;

    public float FireForce = 400;
    public float GravityScale = 1.2f;

    /// <summary>How many more times the ball splits on a peg.</summary>
    public int multiballLevel;

    [Content] private SpriteRenderer _renderer = null!;
    [Content] private Sound? _launchSound;

    private FireballState _state;
    private Body _body = null!;
    private TrajectorySimulation _trajectorySimulation = null!;
    private RelicManager? _relicManager;
    private PredictionManager? _predictionManager;
    private PlayerStatusEffectController? _playerStatusEffectController;

    public enum FireballState
    {
        WAITING,
        AIMING,
        FIRING,
        AWAITING_RESULTS,
    }

    /// <summary>A real ball was launched along this aim.</summary>
    public static event Action<Vector2>? OnShotFired;

    /// <summary>A real ball left play. Every ball does so exactly once.</summary>
    public static event Action? OnPachinkoBallDestroyed;

    public Sprite? sprite => _renderer.Sprite;
    public Color color => _renderer.Color;

    /// <summary>Not launched yet, so that the orb can still be discarded.</summary>
    public bool available => _state is FireballState.WAITING or FireballState.AIMING;

    public void Init(
        RelicManager? relicManager,
        Vector2 previousAimDir,
        PredictionManager? predictionManager,
        PlayerStatusEffectController? playerStatusEffectController)
    {
        _relicManager = relicManager;
        _previousAimVector = previousAimDir;
        _predictionManager = predictionManager;
        _playerStatusEffectController = playerStatusEffectController;
        _refreshPegHitThisTurn = false;
    }

    public void Arm()
    {
        if (_state == FireballState.WAITING)
        {
            _state = FireballState.AIMING;
            _predictionManager?.CopyAllPegs();
            _predictionManager?.SetLineRendererStatus(true);
        }
    }

    public void SetRelicManager(RelicManager? relicManager) => _relicManager = relicManager;

    /// <summary>Puts the ball in flight without a launch.</summary>
    public void SetFiring() => _state = FireballState.FIRING;

    public void SetTrajectorySimulationRadius() =>
        _trajectorySimulation.radius = Transform.LocalScale.X * Require<CircleCollider>().Radius;

    public bool IsAiming() => _state == FireballState.AIMING;

    public bool IsFiring() => _state == FireballState.FIRING;

    public bool IsAwaitingResults() => _state == FireballState.AWAITING_RESULTS;

    protected override void OnCreate()
    {
        _body = Require<Body>();
        _trajectorySimulation = Require<TrajectorySimulation>();
    }

    protected override void OnEnable()
    {
        if (IsDummy)
        {
            return;
        }

        PlayfieldMouseDetector.OnMouseClicked += MouseDownOnPlayfield;
        PlayfieldMouseDetector.OnMouseDragged += MouseDraggedOnPlayfield;
        PachinkoFireButton.OnFireButtonPressed += FireButtonPressed;
        BattleController.OnBattleEnded += StartDestroy;
        BattleController.onRefreshPotionActivated += RefreshPegHit;
    }

    protected override void OnDisable()
    {
        if (IsDummy)
        {
            return;
        }

        PlayfieldMouseDetector.OnMouseClicked -= MouseDownOnPlayfield;
        PlayfieldMouseDetector.OnMouseDragged -= MouseDraggedOnPlayfield;
        PachinkoFireButton.OnFireButtonPressed -= FireButtonPressed;
        BattleController.OnBattleEnded -= StartDestroy;
        BattleController.onRefreshPotionActivated -= RefreshPegHit;
    }

    protected override void OnStart() => InitializeMembers();

    protected override void OnLateFrame()
    {
        if (PauseMenu.WasPausedAtStartOfFrame || GameBlockingWindow.wasOpenThisFrame)
        {
            return;
        }

        if (IsAiming())
        {
            UpdateAiming();
        }
        else if (IsFiring())
        {
            CheckFlight();
        }
    }

    private void InitializeMembers()
    {
        if (available)
        {
            _body.Simulated = false;
        }

        if (_relicManager?.AttemptUseRelic(RelicEffect.ALTERNATE_SHOT_POWER) == true)
        {
            FireForce *= RelicManager.STRONG_SHOT_POWER;
        }
        else if (Owns(RelicEffect.ALTERNATE_SHOT_POWER))
        {
            FireForce *= RelicManager.WEAK_SHOT_POWER;
        }

        Transform.Point -= new Vector2(OffCenterNudge, 0);
        TakeStartingAim();
    }

    private bool Owns(RelicEffect effect) => _relicManager?.RelicEffectActive(effect) == true;

    private void Fire()
    {
        _mouseDownOnPlayfield = _fireButtonPressed = false;
        _state = FireballState.FIRING;
        Launch(LaunchForce);
        Get<SoundSource>()?.PlayOnce(_launchSound);
        _predictionManager?.PlayerFired();
        OnShotFired?.Invoke(aimVector);
    }

    private void Launch(Vector2 force)
    {
        _body.Simulated = true;
        _body.GravityScale = GravityScale;
        _body.AddForce(force);
        shotTime = 0;
    }
}
