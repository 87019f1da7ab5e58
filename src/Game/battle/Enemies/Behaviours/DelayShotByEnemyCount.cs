namespace Gorvax;

/// <summary>Gives each of the chargers that arrive together a longer head start, so that they fire in turn.</summary>
public sealed class DelayShotByEnemyCount : Component
{
    private static int _currentDelay;

    protected override void OnCreate() => _currentDelay = 0;

    protected override void OnStart() => Get<Enemy>()?.IncrementAttackCharge(_currentDelay++);
}
