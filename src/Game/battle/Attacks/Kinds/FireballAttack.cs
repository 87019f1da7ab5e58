namespace Gorvax;

/// <summary>An attack that sends a shot along the lane.</summary>
public class FireballAttack : Attack, IDescriptionParameters
{
    [Content] private Template _shotPrefab = null!;
    [Content] private Template _criticalShotPrefab = null!;

    private ShotBehavior? _shot;

    /// <summary>The damage that the shot still carries.</summary>
    public float shotDamage { get; private set; }

    public virtual IEnumerable<(string Name, object? Value)> DescriptionParameters =>
        [("PIERCE_LIMIT", _shotPrefab?.Get<ShotBehavior>()?.pierceLimit)];

    public override void Fire(
        AttackManager attackManager, Enemy? target, float[] dmgValues, float dmgMult, int bonus, int critCount)
    {
        shotDamage = GetDamage(attackManager, dmgValues, dmgMult, bonus, critCount);
        var template = shotDamage > 0 && critCount > 0 ? _criticalShotPrefab : _shotPrefab;
        _shot = template.SpawnAt(_playerPosition.WithZ()).Require<ShotBehavior>();
        _shot.Initialize(this, attackManager.SfxAudioSource, _relicManager);
        _shot.OnShotHit += OnEnemyHit;
        if (target.Exists() && target.enemyTypes.HasFlag(Enemy.EnemyType.Flying) && _shot.canAimUp
            && _relicManager?.AttemptUseRelic(RelicEffect.FLYING_HORIZONTAL_PIERCE) == true)
        {
            _shot.Transform.Point = _playerPosition with { Y = ShotBehavior.AimPointOf(target).Y };
        }

        if (shotDamage > 0)
        {
            _shot.Fire(dmgValues.Length, target);
        }
        else
        {
            _shot.Whiff();
        }
    }

    /// <summary>The shot touched an enemy or, with none, missed for good.</summary>
    protected virtual void OnEnemyHit(Enemy? enemy, ShotBehavior shot, bool attackFinished)
    {
        if (enemy is null)
        {
            _attackManager?.AttackAnimationEnded();
            return;
        }

        var healthBefore = enemy.CurrentHealth;
        Strike(enemy, shotDamage, enemy.projectileAttackDamageMod);
        if (attackFinished || (shot.isOverflowShot && !CarryOn(shot, shotDamage - healthBefore)))
        {
            shot.DisableShot();
            _attackManager?.AttackAnimationEnded();
            Object.Destroy();
        }
    }

    // The battle may put the orb away while a shot that passed through the last enemy is still flying.
    protected override void OnDisable()
    {
        if (_shot is { Object.IsActive: true })
        {
            _shot.DisableShot();
            _attackManager?.AttackAnimationEnded();
        }
    }

    protected override void Check(ContentCheck check)
    {
        base.Check(check);
        foreach (var template in new[] { _shotPrefab, _criticalShotPrefab })
        {
            if (template?.Root.Has<ShotBehavior>() == false)
            {
                check.Error($"the shot {template} of a FireballAttack has no ShotBehavior component");
            }
        }
    }

    /// <summary>Lets an overflowing shot fly on with the damage that is left over, if there is any.</summary>
    private bool CarryOn(ShotBehavior shot, float leftOver)
    {
        if (leftOver <= 0)
        {
            return false;
        }

        shotDamage = leftOver;
        if (!shot.isNaturalOverflow)
        {
            _relicManager?.AttemptUseRelic(RelicEffect.NORMAL_ATTACKS_OVERFLOW);
        }

        return true;
    }
}
