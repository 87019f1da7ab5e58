namespace Gorvax;

/// <summary>An enemy that jumps from slot to slot, and attacks by jumping onto the player and back.</summary>
public sealed class StompEnemy : Enemy
{
    /// <summary>Added to its drawing order for an attack, so that it comes down in front of the player.</summary>
    private const int AttackOrder = 10;

    /// <summary>The seconds that a jump to another slot takes, and a jump onto the player or back.</summary>
    public float moveTime = 1, attackTime = 0.65f;

    /// <summary>The height of its jumps.</summary>
    public float jumpForce = 4;

    public float landingScreenshakeWeight = 0.5f;
    public float landingScreenshakeTime = 0.25f;

    [Content] private Animator _dustEffectAnim = null!;

    private Vector3 _dustEffectOffset;
    private Vector2 _returnToPos;
    private Vector2 _targetPos;
    private StompState _stompState;

    public enum StompState
    {
        JumpingToMove,
        JumpingToAttack,
        JumpingToReturn,
    }

    public override bool Move(Vector3 position, int slotIndex)
    {
        if (!TryBreakAway())
        {
            return false;
        }

        StartMove(position.XY(), StompState.JumpingToMove);
        return true;
    }

    public override void Attack(int range, Vector3 targetPos)
    {
        if (TryBreakAway() && _enemyAttack.AttackRange >= range)
        {
            StartAttack(RangedAttack(targetPos));
        }
    }

    public override IEnumerator<Wait> RangedAttack(Vector3 targetPos)
    {
        _returnToPos = Transform.Point;
        _renderer?.Order += AttackOrder;
        StartMove(targetPos.XY(), StompState.JumpingToAttack);
        yield return Wait.NextFrame;
    }

    /// <summary>Called by the jump's clip at take-off, and so starts the jump itself.</summary>
    public void StartJumpDust()
    {
        _dustEffectAnim.Object.SetParent(null);
        RaiseDust("Jump");
        var seconds = _stompState == StompState.JumpingToMove ? moveTime : attackTime;
        Transform.JumpTo(_targetPos.WithZ(), jumpForce, seconds).OnComplete(JumpComplete);
    }

    /// <summary>Called by the landing's clip as it touches down.</summary>
    public void StartLandingDust()
    {
        RaiseDust("Land");
        if (_stompState == StompState.JumpingToMove && landingScreenshakeWeight > 0 && !screenShakeBlocked)
        {
            Camera.Main?.Transform.Shake(landingScreenshakeTime, new Vector2(0, -landingScreenshakeWeight));
        }
    }

    protected override void OnStart() => _dustEffectOffset = _dustEffectAnim.Transform.LocalPosition;

    protected override void OnDestroy() => _dustEffectAnim.Object.Destroy();

    private void StartMove(Vector2 target, StompState purpose)
    {
        (CurrentlyActing, _targetPos, _stompState) = (true, target, purpose);
        PlayAnimation("StartJump");
    }

    private void RaiseDust(string trigger)
    {
        _dustEffectAnim.Transform.Position = Transform.Position + _dustEffectOffset;
        _dustEffectAnim.Trigger(trigger);
    }

    private void JumpComplete()
    {
        if (IsAlive)
        {
            PlayAnimation("StartLand");
            After(NextAnimationEnd(), FinishLanding);
        }
    }

    private void FinishLanding()
    {
        if (!IsAlive)
        {
            return;
        }

        if (_stompState == StompState.JumpingToAttack)
        {
            PlaySound(_enemySfx?.MeleeAttackClip);
            HitPlayer(DamagePerMeleeAttack, _meleeAppliedStatusEffects);
            StartMove(_returnToPos, StompState.JumpingToReturn);
        }
        else
        {
            _renderer?.Order -= _stompState == StompState.JumpingToReturn ? AttackOrder : 0;
            EndAction(true);
        }
    }
}
