namespace Gorvax;

/// <summary>Counts the enemies killed since the game was started.</summary>
public sealed class StatsController : Component
{
    public int NumEnemiesKilled { get; private set; }

    protected override void OnEnable() => Enemy.OnEnemyDestroyed += CountKill;

    protected override void OnDisable() => Enemy.OnEnemyDestroyed -= CountKill;

    private void CountKill(Enemy enemy) => NumEnemiesKilled++;
}
