namespace Gorvax;

/// <summary>A walker that carries a barricade before it. The barricade has no slot of its own.</summary>
public sealed class ShieldEnemy : WalkEnemy
{
    [Content] private BarricadeEnemy? _shield;

    public BarricadeEnemy? shield => _shield;

    public override void Initialize(
        StatusEffectData statusEffectData, EnemyManager enemyManager, RelicManager relicManager)
    {
        base.Initialize(statusEffectData, enemyManager, relicManager);
        _shield?.Initialize(statusEffectData, enemyManager, relicManager);
    }
}
