namespace Gorvax.Board;

public sealed partial class PachinkoBall
{
    public const float STUCK_BALL_SPEED_THRESHOLD = 0.25f;
    public const float STUCK_KILL_TIME = 2.5f;
    public const float LOST_BALL_Y_THRESHOLD = -15;

    private const int PegsForAchievement = 1000;

    // Long enough for an egg to be seen breaking.
    private const float SplitBallLingerTime = 1;

    public bool faceVelocity = true;
    public float MaxSpeed = 55;

    private float _stuckTimer;
    private bool _refreshPegHitThisTurn;

    /// <summary>Seconds since the launch.</summary>
    public float shotTime { get; private set; }

    /// <summary>Pegs may fling this ball. A refresh puts an end to that, or the flight might have none.</summary>
    public bool meteoriteEnabled => !_refreshPegHitThisTurn;

    /// <summary>Takes the ball out of play. Its object stays until its owner removes it.</summary>
    public void StartDestroy()
    {
        if (IsAwaitingResults())
        {
            return;
        }

        if (IsAiming())
        {
            _predictionManager?.SetLineRendererStatus(false);
        }

        _state = FireballState.AWAITING_RESULTS;
        (_body.GravityScale, _body.Velocity, _body.Simulated) = (0, Vector2.Zero, false);
        Require<Collider>().Enabled = false;
        if (IsDummy)
        {
            return;
        }

        Hide();
        if (_pegCounter > PegsForAchievement)
        {
            AchievementManager.Instance.UnlockAchievement(
                AchievementData.Achievements[AchievementData.AchievementId.HIT_X_PEGS_IN_ONE_SHOT]);
        }

        // Nobody else holds a ball that split off another.
        if (_hasSplitOff)
        {
            After(Wait.Seconds(SplitBallLingerTime), Object.Destroy);
        }

        OnPachinkoBallDestroyed?.Invoke();
    }

    private void Hide()
    {
        _renderer.Enabled = false;
        _trajectorySimulation.Enabled = false;
        if (!_isCracking && Object.GetInChildren<Trail>() is { } trail)
        {
            trail.Enabled = false;
        }
    }

    private void RefreshPegHit() => _refreshPegHitThisTurn |= IsFiring();

    private void CheckFlight()
    {
        _trajectorySimulation.Enabled = false;
        shotTime += Clock.Delta;
        var speed = _body.Velocity.Length();
        if (faceVelocity && speed > 0)
        {
            Transform.Facing = _body.Velocity;
        }

        if (Transform.Point.Y < LOST_BALL_Y_THRESHOLD)
        {
            Log.Warning($"Lost a ball of type: {Object.Name}. Destroying from height.");
            StartDestroy();
        }
        else if (speed < STUCK_BALL_SPEED_THRESHOLD)
        {
            // Never reset: a ball that trembles in a pocket is stuck all the same.
            _stuckTimer += Clock.Delta;
            if (_stuckTimer > STUCK_KILL_TIME)
            {
                Log.Warning($"Killing stuck pachinko ball! Stuck for {_stuckTimer} seconds.");
                StartDestroy();
            }
        }
        else if (speed > MaxSpeed)
        {
            _body.Velocity *= MaxSpeed / speed;
        }
    }
}
