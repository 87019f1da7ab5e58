/*
 * Swaps the enemy between the ground and flying slots of one index when the lane calls
 * StartSpecialMove, before any slot acts. The slot changes hands at once, the body follows in a
 * vertical tween, and isMoving holds the lane until VerticalMoveComplete clears it. StartMove is a
 * separate path that marks an ordinary action and ends through MoveComplete.
 */
namespace Gorvax;

/// <summary>An enemy that takes off in one turn and lands in the next, whenever the other row has room.</summary>
public sealed class AlternateFlyingEnemy : SpecialMovementEnemy
{
    public float MoveSpeed = 1;

    [Content] private string _moveDownAnimName = "MovingDown";
    [Content] private string _moveUpAnimName = "MovingUp";

    public override bool Move(Vector3 position, int slotIndex) => false;

    public override void StartSpecialMove(EnemyManager.EnemySlot[] groundSlots, EnemyManager.EnemySlot[] flyingSlots)
    {
        isMoving = false;
        // Absence from the ground row is read as flying; the index search below then settles
        // whether it is on that row at all.
        var takesOff = enemyManager.GetSlotIndexForGroundEnemy(this) >= 0;
        var (from, to) = takesOff ? (groundSlots, flyingSlots) : (flyingSlots, groundSlots);
        var index = Array.FindIndex(from, slot => slot.Enemy == this);
        if (!TryBreakAway() || index < 0 || to[index].Enemy is not null)
        {
            return;
        }

        (from[index].Enemy, to[index].Enemy) = (null, this);
        SetFlying(takesOff);
        // Set only once a tween is about to run, since a refused move has no callback to clear it.
        isMoving = true;
        _anim?.Set(takesOff ? _moveUpAnimName : _moveDownAnimName, true);
        Transform.MoveYTo(to[index].Position.Y, MoveSpeed).BySpeed().OnComplete(VerticalMoveComplete);
    }

    /// <summary>Rises or sinks to the height of a position, as an action and without changing slots.</summary>
    public void StartMove(Vector3 targetPosition)
    {
        CurrentlyActing = true;
        _anim?.Set(targetPosition.Y > Transform.Point.Y ? _moveUpAnimName : _moveDownAnimName, true);
        var seconds = MathF.Abs(Transform.Point.X - targetPosition.X) / MoveSpeed;
        Transform.MoveYTo(targetPosition.Y, seconds).Ease(Ease.InOutSine).OnComplete(MoveComplete);
    }

    private void MoveComplete()
    {
        RestWings();
        EndAction(true);
    }

    private void VerticalMoveComplete()
    {
        RestWings();
        isMoving = false;
    }

    private void RestWings()
    {
        _anim?.Set(_moveUpAnimName, false);
        _anim?.Set(_moveDownAnimName, false);
    }
}
