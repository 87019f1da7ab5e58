namespace Gorvax;

/// <summary>
/// The base of the enemies that change their own slots, all together, at the start of the enemies' turn.
/// </summary>
public class SpecialMovementEnemy : Enemy
{
    /// <summary>The lane waits for this before any slot acts.</summary>
    public bool isMoving { get; protected set; }

    public virtual void StartSpecialMove(EnemyManager.EnemySlot[] groundSlots, EnemyManager.EnemySlot[] flyingSlots) =>
        Log.Warning("SpecialMove not implemented in base class.");

    public override void OnVinesAnimationEnded()
    {
        HideVines();

        // The vines take the place of its move, not of its turn: an attack that has begun meanwhile ends the action.
        if (!IsInSequence)
        {
            EndAction(false);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isMoving = false;
    }
}
