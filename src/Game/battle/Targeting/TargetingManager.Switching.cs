namespace Gorvax.Battle;

// Stepping from target to target with keys or bumpers.
public sealed partial class TargetingManager
{
    /// <summary>Added to the enemies that lie behind the target, so that the search wraps round to them last.</summary>
    private const float WrapDistance = 20;

    /// <summary>Which of two enemies comes first after the target. At one x, rightwards goes down.</summary>
    public static Enemy CompareEnemiesForPosition(Enemy target, Enemy a, Enemy b, bool toTheRight)
    {
        // Leftwards is the same search with the lane turned half round.
        var turn = toTheRight ? 1 : -1;
        var origin = target.Transform.Point * turn;
        var (atA, atB) = (a.Transform.Point * turn, b.Transform.Point * turn);
        var (keyA, keyB) = (Key(atA), Key(atB));
        return (Maths.Approximately(keyA, keyB) ? atA.Y > atB.Y : keyA < keyB) ? a : b;

        float Key(Vector2 at) =>
            at.X + ((Maths.Approximately(at.X, origin.X) ? at.Y > origin.Y : at.X < origin.X) ? WrapDistance : 0);
    }

    public Enemy? GetNextEnemy(Enemy targetEnemy, bool toTheRight)
    {
        Enemy? best = null;
        foreach (var enemy in Lane.Where(enemy => enemy != targetEnemy && enemy is { untargetable: false, IsAlive: true }))
        {
            best = best is null ? enemy : CompareEnemiesForPosition(targetEnemy, enemy, best, toTheRight);
        }

        return best;
    }

    protected override void OnFrame()
    {
        // The same keys turn the tabs of the windows that cover the battle.
        if (!_canTarget || PauseMenu.Paused || GameBlockingWindow.windowOpen)
        {
            return;
        }

        var toTheLeft = Controls.WasPressed("TargetLeft");
        if ((toTheLeft || Controls.WasPressed("TargetRight"))
            && (currentTarget is { } target ? GetNextEnemy(target, !toTheLeft) : GetClosestEnemy()) is { } next)
        {
            AttemptSetEnemyAsTarget(next);
        }
    }
}
