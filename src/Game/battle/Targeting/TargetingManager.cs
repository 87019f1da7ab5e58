/*
 * Holds at most one target, chosen by a click, by the keys or by AutoSelect. New targets pass
 * through SetEnemyAsTarget, which respects closed targeting and locked targets. Initialize
 * supplies the lane and the relics, SetTargetingStatus opens or closes the choice, and a fired
 * shot closes it. Peg hits, heals and the static request end in AttemptDamageTargetedEnemy, which
 * looks for a target if there is none.
 */
namespace Gorvax.Battle;

/// <summary>Keeps the one enemy that the orb targets, and carries out the relics that hurt it directly.</summary>
public sealed partial class TargetingManager : Component
{
    private bool _canTarget;
    private Enemy? _target;
    private Vector2 _playerPosition;
    private TargetingType _targetingType;
    private EnemyManager? _enemyManager;
    private RelicManager? _relicManager;

    public delegate void DamageTargetedEnemyRequest(float damage);

    /// <summary>Raise it from anywhere to hurt the target.</summary>
    public static DamageTargetedEnemyRequest? OnDamageTargetedEnemy { get; set; }

    /// <summary>
    /// Hides a target whose object is gone, while _target itself may still point at it.
    /// </summary>
    public Enemy? currentTarget => _target.Exists() ? _target : null;

    private List<Enemy> Lane => _enemyManager?.Enemies ?? [];

    public void Initialize(EnemyManager enemyManager, RelicManager relicManager, Vector3 playerPosition) =>
        (_enemyManager, _relicManager, _playerPosition) = (enemyManager, relicManager, playerPosition.XY());

    /// <summary>
    /// The type is stored first because AutoSelect reads it. Closing the choice can also pick a
    /// target, since AutoSelect forces its own.
    /// </summary>
    public void SetTargetingStatus(bool canTarget, TargetingType targetingType)
    {
        (_canTarget, _targetingType) = (canTarget, targetingType);
        AutoSelect();
    }

    /// <summary>The player's choice. One that is dying already is not worth it.</summary>
    public void AttemptSetEnemyAsTarget(Enemy enemy)
    {
        if (enemy.IsAlive)
        {
            SetEnemyAsTarget(enemy, force: false);
        }
    }

    /// <summary>Forcing works while targeting is closed, but a locked target stays even then.</summary>
    public void SetEnemyAsTarget(Enemy? enemy, bool force)
    {
        if (!_canTarget && !force)
        {
            return;
        }

        if (currentTarget is { targetLock: true } locked)
        {
            locked.ShakeLockedTargetUI();
            return;
        }

        // The old marker has to go off before _target is overwritten, or it would stay lit. A null
        // enemy leaves no target.
        ClearTarget();
        _target = enemy;
        enemy?.ToggleTargetedUI(true);
    }

    public void ClearTarget()
    {
        currentTarget?.ToggleTargetedUI(false);
        _target = null;
    }

    /// <summary>Keeps the target if it is still worth aiming at, and otherwise takes the closest enemy.</summary>
    public void AutoSelect()
    {
        // True for 2 flyers and no ground enemy, false as soon as one ground enemy is there. For
        // spells and such lanes an active object is enough to keep the target, whatever its
        // health.
        var onlyFlyers = _enemyManager is { FlyingEnemyCount: >= 1, GroundEnemyCount: 0 };
        if (_targetingType == TargetingType.SPELL || onlyFlyers)
        {
            if (currentTarget is { Object.IsActive: true })
            {
                return;
            }

            ClearTarget();
        }
        else if (currentTarget is { CurrentHealth: > 0 })
        {
            return;
        }

        SetEnemyAsTarget(GetClosestEnemy(), force: true);
    }

    /// <summary>
    /// The horizontal distance alone counts: with the player at x -5, an enemy at 1 (6 away) beats
    /// one at 3 (8 away). A tie goes to the earlier in the lane, and no candidate gives null.
    /// </summary>
    public Enemy? GetClosestEnemy() => Lane
        .Where(static enemy => enemy is { CurrentHealth: > 0, untargetable: false })
        .MinBy(enemy => MathF.Abs(enemy.Transform.Position.X - _playerPosition.X));

    public void RemoveDeadEnemyFromTargets(Enemy enemy)
    {
        if (_target == enemy)
        {
            ClearTarget();
        }
    }

    public void StopTargetingOnFire(Vector2 aim) => _canTarget = false;

    /// <summary>Says whether there was a living target to hurt.</summary>
    public bool AttemptDamageTargetedEnemy(float damage)
    {
        if (currentTarget is null)
        {
            AutoSelect();
        }

        if (currentTarget is not { CurrentHealth: > 0 } target)
        {
            return false;
        }

        // Fractions are dropped: 2.7 deals 2, and 0.5 deals 0 but still returns true.
        target.Damage(MathF.Floor(damage), screenshake: false, audioScale: 0.25f, damageMod: 1);
        if (target.CurrentHealth == 0)
        {
            RemoveDeadEnemyFromTargets(target);
        }

        return true;
    }

    public void ExternalDamageTargetedRequest(float damage) => AttemptDamageTargetedEnemy(damage);

    /// <summary>
    /// The events are static and can outlive this component, so OnDisable has to take back each
    /// handler added here.
    /// </summary>
    protected override void OnEnable()
    {
        Enemy.OnEnemyClicked += AttemptSetEnemyAsTarget;
        PachinkoBall.OnShotFired += StopTargetingOnFire;
        Peg.OnPegDestroyed += HandlePegHit;
        PlayerHealthController.OnPlayerHealed += HandlePlayerHealed;
        OnDamageTargetedEnemy += ExternalDamageTargetedRequest;
    }

    protected override void OnDisable()
    {
        Enemy.OnEnemyClicked -= AttemptSetEnemyAsTarget;
        PachinkoBall.OnShotFired -= StopTargetingOnFire;
        Peg.OnPegDestroyed -= HandlePegHit;
        PlayerHealthController.OnPlayerHealed -= HandlePlayerHealed;
        OnDamageTargetedEnemy -= ExternalDamageTargetedRequest;
    }

    protected override void OnStart()
    {
        // A locked enemy goes before a default one, and among defaults the last in the lane wins.
        // Skipping the present target avoids shaking it when it is locked.
        var first = Lane.Find(static enemy => enemy.targetLock) ?? Lane.FindLast(static enemy => enemy.targetByDefault);
        if (first is not null && first != _target)
        {
            SetEnemyAsTarget(first, force: true);
        }
    }

    private void HandlePegHit(Peg.PegType type, Peg peg)
    {
        if (Fires(RelicEffect.DAMAGE_TARGETED_PEG_HITS))
        {
            AttemptDamageTargetedEnemy(1);
        }

        // Each relic hits on its own, so both together deal 1 twice and ask for one heal of 1.
        // That heal needs a living target.
        if (Fires(RelicEffect.LIFESTEAL_PEG_HITS) && AttemptDamageTargetedEnemy(1))
        {
            PlayerHealthController.OnExternalHealRequested?.Invoke(1);
        }
    }

    private void HandlePlayerHealed(float healAmount)
    {
        // The amount is tested first, so a heal of 0 does not use the relic.
        if (healAmount > 0 && Fires(RelicEffect.DAMAGE_TARGETED_ON_HEAL))
        {
            AttemptDamageTargetedEnemy(healAmount * RelicManager.DMG_ON_HEAL_MULT);
        }
    }

    private bool Fires(RelicEffect effect) => _relicManager?.AttemptUseRelic(effect) == true;
}
