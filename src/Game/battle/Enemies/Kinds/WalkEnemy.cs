namespace Gorvax;

/// <summary>An enemy that walks, or flies, to each new slot.</summary>
public class WalkEnemy : Enemy
{
    /// <summary>In units a second.</summary>
    public float MoveSpeed = 1;

    /// <summary>How hard its steps shake the screen.</summary>
    public float MoveScreenShakeWeight;

    /// <summary>
    /// Whether it also shoots in each turn in which it tries to move, until it is next to the player.
    /// </summary>
    public bool MoveAndShoot;

    [Content] private string _moveAnimName = "Running";

    private int _targetSlotIndex = -1;

    public override bool Move(Vector3 position, int slotIndex)
    {
        _targetSlotIndex = slotIndex;
        if (TryBreakAway())
        {
            StartMove(position);
            return true;
        }

        if (MoveAndShoot && HasEffect(StatusEffectType.Thorned))
        {
            DoMoveAndShootAttack();
        }

        return false;
    }

    /// <summary>Walks to the x of a position, and answers how long that takes.</summary>
    public float StartMove(Vector3 targetPosition)
    {
        CurrentlyActing = true;
        _anim?.Set(_moveAnimName, true);
        var seconds = MathF.Abs(Transform.Point.X - targetPosition.X) / MoveSpeed;
        Transform.MoveXTo(targetPosition.X, seconds).Ease(Ease.InOutSine).OnComplete(MoveComplete);
        if (MoveScreenShakeWeight > 0 && !screenShakeBlocked)
        {
            Camera.Main?.Transform.Shake(seconds, MoveScreenShakeWeight);
        }

        return seconds;
    }

    public void DoMoveAndShootAttack()
    {
        if (IsAlive)
        {
            ResolveStatusEffects();
            StartAttack(RangedAttack(enemyManager.playerPosition.WithZ()));
        }
    }

    public override void OnVinesAnimationEnded()
    {
        HideVines();
        if (!MoveAndShoot)
        {
            EndAction(true);
        }
    }

    private void MoveComplete()
    {
        _anim?.Set(_moveAnimName, false);
        if (MoveAndShoot && _targetSlotIndex > 0)
        {
            DoMoveAndShootAttack();
        }
        else if (IsAlive)
        {
            EndAction(true);
        }
    }
}
