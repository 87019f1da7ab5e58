/*
 * Plays out over several turns: Move first charges and then jumps to slot 0, Attack notes a melee
 * blow, and DoEndOfTurnCleanup sends the enemy back. Both jumps wait in Vanish until
 * PreMoveVanishFinished is called, and shift the body only after that. The lane reassigns the slot
 * for the forward jump, while JumpBack asks the manager to do it.
 */
namespace Gorvax;

/// <summary>
/// An enemy that spends a turn gathering itself, comes up next to the player, strikes, and is gone to the back of
/// the lane again before the turn is over.
/// </summary>
public sealed class TeleportEnemy : Enemy
{
    private const string MoveCharge = "move_charge";

    private bool _chargingMove;
    private bool _meleeAttackedThisTurn;
    private bool _preMoveVanishFinished;

    /// <summary>Carries the ground slot that it has left.</summary>
    public event Action<int>? TeleportingForward, TeleportingBack;

    public override bool Move(Vector3 position, int slotIndex)
    {
        if (!TryBreakAway() || slotIndex != 0)
        {
            return false;
        }

        // The first accepted call turns the charge on and answers false, so the lane leaves it in
        // its slot; the next turns it off and jumps.
        _chargingMove = !_chargingMove;
        _anim?.Set(MoveCharge, _chargingMove);
        if (!_chargingMove)
        {
            // The old slot is looked up now because the lane reassigns it once Move answers true.
            Run(JumpForward(position, enemyManager.GetSlotIndexForGroundEnemy(this)));
        }

        return !_chargingMove;
    }

    public override void Attack(int range, Vector3 targetPos)
    {
        if (!HasEffect(StatusEffectType.Stunned))
        {
            base.Attack(range, targetPos);
            _chargingMove = false;
            // The lane passes slot index + 1, so a range of 1 means slot 0.
            _meleeAttackedThisTurn |= range <= 1;
        }
    }

    public override void DoEndOfTurnCleanup()
    {
        base.DoEndOfTurnCleanup();
        if (!_meleeAttackedThisTurn || !IsAlive)
        {
            return;
        }

        _meleeAttackedThisTurn = false;
        if (HasEffect(StatusEffectType.Thorned))
        {
            PlayThornedAnimation();
        }
        else
        {
            Run(JumpBack());
        }
    }

    /// <summary>Called by a vanishing clip at the moment that it is out of sight.</summary>
    public void PreMoveVanishFinished() => _preMoveVanishFinished = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        (FreeMovement, MaxMovement) = (true, 99);
    }

    private IEnumerator<Wait> JumpForward(Vector3 position, int slotLeft)
    {
        yield return Vanish("vanish");
        TeleportingForward?.Invoke(slotLeft);
        Transform.Position = position;
        if (_anim?.IsSet("is_emerging_enemy") == true)
        {
            yield return NextAnimationEnd();
        }

        EndAction(true);
    }

    private IEnumerator<Wait> JumpBack()
    {
        CleanupHasFinished = false;
        yield return Vanish("vanish_back");

        var slotLeft = enemyManager.GetSlotIndexForGroundEnemy(this);
        var position = enemyManager.MoveEnemyToFarthestEmptyGroundSlot(this);
        // With no free slot behind, the index is unchanged and it stays put. An enemy in no slot
        // gives -1 both times, so the zero vector is not used.
        if (enemyManager.GetSlotIndexForGroundEnemy(this) != slotLeft)
        {
            TeleportingBack?.Invoke(slotLeft);
            Transform.Position = position;
        }

        yield return NextAnimationEnd();
        EndAction(false);
        CleanupHasFinished = true;
    }

    private Wait Vanish(string trigger)
    {
        CurrentlyActing = true;
        // Reset before the clip starts, or the flag left by the previous vanish would end the wait
        // at once.
        _preMoveVanishFinished = false;
        PlayAnimation(trigger);
        return Wait.Until(() => _preMoveVanishFinished);
    }
}
