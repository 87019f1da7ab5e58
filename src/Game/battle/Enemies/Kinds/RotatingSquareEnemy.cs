namespace Gorvax;

/// <summary>An enemy that goes clockwise round a square of two slots on two rows, one corner in each turn.</summary>
public sealed class RotatingSquareEnemy : SpecialMovementEnemy
{
    /// <summary>
    /// From the near flying corner on: the row, the slot counted from the near side, and the first depth.
    /// </summary>
    private static readonly (bool IsFlying, int Slot, float Depth)[] Corners =
        [(true, 0, -0.5f), (true, 1, -1), (false, 1, -0.1f), (false, 0, 0)];

    public float MoveSpeed = 1;
    public float FlyingYOffset = 1;

    [Content] private string _moveAnim = "moving";

    private int _currentRotation = -1;
    private int _nearSlotIndex;

    private int NextRotation => (_currentRotation + 1) % Corners.Length;

    public override bool Move(Vector3 position, int slotIndex) => false;

    public override void StartSpecialMove(EnemyManager.EnemySlot[] groundSlots, EnemyManager.EnemySlot[] flyingSlots)
    {
        isMoving = false;
        if (!TryBreakAway() || !IsWayClear(groundSlots, flyingSlots))
        {
            return;
        }

        // The square behind may have taken its slot already.
        if (SlotAt(_currentRotation, groundSlots, flyingSlots) is { } left && left.Enemy == this)
        {
            left.Enemy = null;
        }

        _currentRotation = NextRotation;
        var slot = SlotAt(_currentRotation, groundSlots, flyingSlots)!;
        slot.Enemy = this;
        SetFlying(Corners[_currentRotation].IsFlying);
        isMoving = true;
        _anim?.Set(_moveAnim, true);
        Transform.MoveTo(slot.Position + Lift(), MoveSpeed).BySpeed().OnComplete(SpecialMoveComplete);
    }

    protected override void OnStart() => After(Wait.FrameEnd, FindCorner);

    private void FindCorner()
    {
        var flyingIndex = enemyManager.GetSlotIndexForFlyingEnemy(this);
        var isUp = flyingIndex >= 0;
        var index = isUp ? flyingIndex : enemyManager.GetSlotIndexForGroundEnemy(this);
        if (_currentRotation >= 0 || index < 0)
        {
            return;
        }

        var neighbour = index == 0 ? null
            : isUp ? enemyManager.GetFlyingEnemyAtSlot(index - 1) : enemyManager.GetGroundEnemyAtSlot(index - 1);
        var side = neighbour is RotatingSquareEnemy ? 1 : 0;
        _currentRotation = Array.FindIndex(Corners, corner => corner.IsFlying == isUp && corner.Slot == side);
        _nearSlotIndex = index - side;
        SetFlying(isUp);
        Transform.Position += Lift() + Vector3.UnitZ * Corners[_currentRotation].Depth;
    }

    /// <summary>
    /// Whether the next corner is free, or holds a square that will move on in this turn. Pushing out one that stays
    /// would leave it in no slot, where it could never act again nor be taken off the lane.
    /// </summary>
    private bool IsWayClear(EnemyManager.EnemySlot[] ground, EnemyManager.EnemySlot[] flying)
    {
        var square = this;
        for (var i = 0; i < Corners.Length; i++)
        {
            if (square._currentRotation < 0 || square.SlotAt(square.NextRotation, ground, flying) is not { } next)
            {
                return false;
            }

            if (next.Enemy is null || next.Enemy == this)
            {
                return true;
            }

            if (next.Enemy is not RotatingSquareEnemy { IsAlive: true, isMoving: false } ahead || !ahead.CanMove())
            {
                return false;
            }

            square = ahead;
        }

        return false;
    }

    private EnemyManager.EnemySlot? SlotAt(
        int rotation, EnemyManager.EnemySlot[] ground, EnemyManager.EnemySlot[] flying) =>
        (Corners[rotation].IsFlying ? flying : ground).ElementAtOrDefault(_nearSlotIndex + Corners[rotation].Slot);

    private Vector3 Lift() => IsFlying ? Vector3.UnitY * FlyingYOffset : default;

    private void SpecialMoveComplete()
    {
        _anim?.Set(_moveAnim, false);
        isMoving = false;
    }
}
