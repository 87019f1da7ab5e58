/*
 * Fire stores the target, the crit state and the damage, because the spell strikes later through
 * callbacks that read these fields. SpawnSpell places the spell and subscribes to its two events:
 * OnSpellHit deals the damage and OnSpellEnded reports the end of the attack. With no active
 * target, no spell is spawned and Fire reports the end itself.
 */
namespace Gorvax;

/// <summary>An attack that casts a spell on its target, whoever stands in between.</summary>
public class TargetedAttack : Attack
{
    private const float ColumnHalfWidth = 0.4f;
    private const float FloorSearchDistance = 5;

    /// <summary>The spell stands at the target's feet instead of on its marker.</summary>
    public bool verticalAttack;

    /// <summary>The spell stands on the floor and also hits whoever is above or below the target.</summary>
    public bool targetColumn, targetColumnOnCrit;

    [Content] private Template _thunderPrefab = null!;
    [Content] private Template _criticalThunderPrefab = null!;

    private float _hitDamage;
    private Enemy? _target;
    private bool _lastAttackCrit;

    /// <summary>
    /// Read both when the spell is placed and when it hits, so _lastAttackCrit must be set before
    /// SpawnSpell runs.
    /// </summary>
    private bool HitsColumn => targetColumn || (targetColumnOnCrit && _lastAttackCrit);

    public override void Fire(
        AttackManager attackManager, Enemy? target, float[] dmgValues, float dmgMult, int bonus, int critCount)
    {
        _target = target;
        _lastAttackCrit = critCount > 0;
        _hitDamage = GetDamage(attackManager, dmgValues, dmgMult, bonus, critCount);
        if (target is { Object.IsActive: true })
        {
            SpawnSpell(attackManager, target);
        }
        else
        {
            // No spell exists here to raise OnSpellEnded, so without this call the attack manager
            // would not hear that the attack is over.
            attackManager.AttackAnimationEnded();
        }
    }

    protected override void Check(ContentCheck check)
    {
        base.Check(check);
        foreach (var template in new[] { _thunderPrefab, _criticalThunderPrefab })
        {
            if (template?.Root.Has<SpellBehavior>() == false)
            {
                check.Error($"the spell {template} of a TargetedAttack has no SpellBehavior component");
            }
        }
    }

    private void SpawnSpell(AttackManager attackManager, Enemy target)
    {
        // A crit that deals no damage looks like a normal spell, yet it still counts as a crit for
        // HitsColumn.
        var template = _lastAttackCrit && _hitDamage > 0 ? _criticalThunderPrefab : _thunderPrefab;
        template.Spawn(prepare: copy =>
        {
            copy.Transform.Point = PlaceFor(target);
            var spell = copy.Require<SpellBehavior>();
            spell.Initialize(attackManager.SfxAudioSource);
            spell.OnSpellHit += () => HandleSpellHit(attackManager.enemyManager);
            spell.OnSpellEnded += attackManager.AttackAnimationEnded;
        });
    }

    private Vector2 PlaceFor(Enemy target)
    {
        var marker = ShotBehavior.AimPointOf(target);
        if (!HitsColumn && !verticalAttack)
        {
            return marker;
        }

        if (target.Object.GetInChildren<TargetingUI>(includeInactive: true) is null)
        {
            Log.Warning($"Targeting UI null for enemy: {target.Object.Name}");
        }

        var floor = HitsColumn
            ? PhysicsWorld.Main.CastRay(marker, -Vector2.UnitY, FloorSearchDistance, Layers.Mask("Obstacles"))
            : null;
        // Only the height changes. A vertical attack without a column casts no ray, and a ray may
        // find no obstacle within FloorSearchDistance; both fall back to the target's own height.
        return marker with { Y = floor?.Point.Y ?? target.Transform.Point.Y };
    }

    private void HandleSpellHit(EnemyManager lane)
    {
        // The target can become inactive between the cast and the hit. Then its column is spared
        // too, and the attack still ends through OnSpellEnded.
        if (_target is not { Object.IsActive: true } target)
        {
            return;
        }

        if (HitsColumn)
        {
            var x = target.Transform.Point.X;
            // The target is left out because it is struck separately below. With it at x 3, an
            // enemy at 2.7 is hit and one at 3.5 is not.
            lane.Enemies
                .FindAll(other => other != target && MathF.Abs(other.Transform.Point.X - x) < ColumnHalfWidth)
                .ForEach(DealHitDamageToEnemy);
        }

        DealHitDamageToEnemy(target);
    }

    private void DealHitDamageToEnemy(Enemy enemy) => Strike(enemy, _hitDamage, enemy.spellAttackDamageMod);
}
