namespace Gorvax;

public sealed partial class EnemyManager
{
    private bool _isCalledOff;

    public bool EnemiesActing { get; private set; }

    public static bool IsInAttackRange(int slot, int attackRange) => attackRange >= slot + 1;

    /// <summary>The farthest free slot within an ordinary move or, with those taken, the first one past them.</summary>
    public static int CalculateMovement(EnemySlot[] slots, int slot, int defaultMove, int maxMove)
    {
        var ordinary = CalculateFreeMovement(slots, slot, defaultMove);
        if (ordinary != slot)
        {
            return ordinary;
        }

        for (var index = slot - defaultMove - 1; index >= Math.Max(0, slot - maxMove); index--)
        {
            if (slots[index].Enemy is null)
            {
                return index;
            }
        }

        return slot;
    }

    /// <summary>The free slot within reach that is nearest to the player, or the current one.</summary>
    public static int CalculateFreeMovement(EnemySlot[] slots, int currentSlot, int enemyMovementSpeed)
    {
        for (var index = Math.Max(0, currentSlot - enemyMovementSpeed); index < currentSlot; index++)
        {
            if (slots[index].Enemy is null)
            {
                return index;
            }
        }

        return currentSlot;
    }

    /// <summary>Starts the enemies' turn, which lasts while <see cref="EnemiesActing"/> is set.</summary>
    public void TakeTurns() => Run(ResolveEnemyTurns());

    /// <summary>The battle is decided: those who have not acted yet in this turn never will.</summary>
    public void CallOffTurns() => _isCalledOff = true;

    /// <summary>Has the enemy in a slot attack or move, and answers it.</summary>
    public Enemy? TellEnemyToTakeAction(EnemySlot[] slots, int slotIndex)
    {
        if (slots[slotIndex].Enemy is not { } enemy)
        {
            return null;
        }

        var holdsItsGround = slots[0].Enemy is not null || enemy.RangeOverMelee;
        if (slotIndex == 0 || enemy.IsOnlyRanged || (IsInAttackRange(slotIndex, enemy.AttackRange) && holdsItsGround))
        {
            enemy.Attack(slotIndex + 1, playerPosition.WithZ());
        }
        else
        {
            Advance(enemy, slots, slotIndex);
        }

        return enemy;
    }

    private static void Advance(Enemy enemy, EnemySlot[] slots, int from)
    {
        var to = enemy.FreeMovement
            ? CalculateFreeMovement(slots, from, enemy.MaxMovement)
            : CalculateMovement(slots, from, enemy.defaultMovement, enemy.MaxMovement);
        if (to != from && enemy.Move(slots[to].Position, to))
        {
            (slots[from].Enemy, slots[to].Enemy) = (null, enemy);
        }
        else if (to == from && enemy is WalkEnemy { MoveAndShoot: true } shooter)
        {
            shooter.DoMoveAndShootAttack();
        }
    }

    private IEnumerator<Wait> ResolveEnemyTurns()
    {
        EnemiesActing = true;
        var specialMovers = Enemies.OfType<SpecialMovementEnemy>().ToList();
        if (specialMovers.Count > 0)
        {
            specialMovers.ForEach(mover => mover.StartSpecialMove(_groundSlots, _flyingSlots));
            yield return Wait.While(() => specialMovers.Exists(static mover => mover.isMoving));
            yield return Wait.NextFrame;
        }

        for (var index = 0; index < _groundSlots.Length; index++)
        {
            foreach (var row in AllSlots)
            {
                var enemy = _isCalledOff ? null : TellEnemyToTakeAction(row, index);
                while (enemy is { CurrentlyActing: true })
                {
                    yield return Wait.FrameEnd;
                }
            }
        }

        EnemiesActing = false;
    }
}
