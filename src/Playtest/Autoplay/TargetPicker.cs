namespace Gorvax.Playtest.Autoplay;

/// <summary>Chooses whom an orb should attack, and marks that enemy.</summary>
internal static class TargetPicker
{
    /// <summary>Units of the lane that an enemy covers in a turn, roughly.</summary>
    private const float Stride = 2.7f;

    /// <summary>Healers and heralds are worth this much damage a turn on top of their own.</summary>
    private const float SupportThreat = 5;

    /// <summary>The battle ends when a boss falls, so it comes before all but the cheapest kills.</summary>
    private const float BossUrgency = 0.06f;

    /// <summary>Of those that the orb can reach, whoever does the most harm soonest for their health.</summary>
    public static Enemy? Best(BattleController battle, Attack? orb)
    {
        var enemies = Targetable(battle);
        var front = enemies.Where(enemy => !enemy.IsFlying).MinBy(enemy => enemy.Transform.Point.X);
        return enemies.Where(enemy => orb is TargetedAttack || enemy.IsFlying || enemy == front).MaxBy(Urgency);
    }

    public static Enemy? Any(BattleController battle, RandomStream dice) =>
        Targetable(battle) is { Count: > 0 } enemies ? dice.Pick(enemies) : null;

    public static void Mark(Autoplayer player, BattleController battle, Enemy? enemy)
    {
        var targeting = battle.Require<TargetingManager>();
        var tries = Targetable(battle).Count;
        for (; tries > 0 && enemy.Exists() && targeting.currentTarget != enemy; tries--)
        {
            if (player.Device is InputDevice.Keyboard or InputDevice.Controller)
            {
                player.Press(Key.E, Key.PadRightBumper);
            }
            else
            {
                Gunner.Point(player, Camera.CurrentView.ToScreen(enemy.Require<Collider>().Bounds.Center));
            }
        }
    }

    private static List<Enemy> Targetable(BattleController battle) =>
        battle.Require<EnemyManager>().Enemies.FindAll(enemy => enemy is { IsAlive: true, untargetable: false });

    private static float Urgency(Enemy enemy)
    {
        if (enemy.Object.Has<WinWhenDestroyed>())
        {
            return BossUrgency;
        }

        var slots = (enemy.Transform.Point.X - enemy.enemyManager.playerPosition.X) / Stride;
        var threat = enemy is BarricadeEnemy
            ? 0
            : enemy.DamagePerMeleeAttack / MathF.Max(1, slots / enemy.defaultMovement);
        threat += enemy.Projectile is null ? 0 : enemy.DamagePerRangedAttack / (1 + enemy.AttackChargeLength);
        var supports = enemy.Object.Has<HealAlliesBehaviour>() || enemy.Object.Has<BuffAlliesBehaviour>();
        threat += supports ? SupportThreat : 0;

        // A hit does not carry over, so an enemy that is nearly dead is no bargain.
        return threat / MathF.Max(enemy.CurrentHealth, enemy.maxHealth / 2);
    }
}
