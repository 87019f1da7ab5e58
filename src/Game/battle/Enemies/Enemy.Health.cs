/*
 * Holds an enemy's health from the roll of its maximum to its death. Initialize puts the result of
 * RollMaxHealth into both maxHealth and CurrentHealth. Orb damage enters through
 * DamageWithTypeMods, which adds relic bonuses and passes the sum to Damage. Damage lowers the
 * health, refreshes the displays, raises OnEnemyDamaged and starts PlayDamagedAnimation. IsAlive
 * turns false as soon as the health reaches 0, but OnEnemyDestroyed follows only after the death
 * animation and its sound.
 */
namespace Gorvax;

public partial class Enemy
{
    private const float TypeBonusDamage = 10;
    private const float LargestRandomHealthFactor = 2.5f;

    public float StartingHealth = 100;

    /// <summary>Its health at the difficulty levels that ask for tougher enemies.</summary>
    public float StartingHealthFirstZavivovod = 150;

    /// <summary>What the damage of an orb's shot, or of its spell, is multiplied by.</summary>
    public float projectileAttackDamageMod = 1, spellAttackDamageMod = 1;

    [Content] private ZavivovodManager? _zavivovodManager;
    [Content] private int _damageToUnlockAchievement = 9000;

    private Routine? _hitSequence;
    private Action<Enemy>? _cbOnDamagedAnimationEnd;

    public float CurrentHealth { get; set; } = 100;

    public float maxHealth { get; private set; } = 100;

    public bool IsAlive => CurrentHealth > 0;

    public virtual bool CanBeHealed => true;

    /// <summary>Damage from an orb, which brings its own sound and shakes nothing.</summary>
    public virtual void DamageWithTypeMods(float damage, float modifier)
    {
        // Bonuses are added before the multiplier: 20 damage to a slime, with the relic active and
        // a modifier of 2, takes (20 + 10) * 2 = 60.
        damage += BonusAgainst(EnemyType.Slime, RelicEffect.DAMAGE_BONUS_SLIME_FLAT);
        damage += BonusAgainst(EnemyType.Plant, RelicEffect.DAMAGE_BONUS_PLANT_FLAT);
        if (damage == 1)
        {
            Unlock(AchievementData.AchievementId.DEAL_EXACTLY_ONE_DAMAGE);
        }

        // Has to be compared before Damage runs, since that lowers CurrentHealth.
        if (damage == CurrentHealth)
        {
            Unlock(AchievementData.AchievementId.DEAL_EXACT_DAMAGE_TO_ENEMY);
        }

        if (damage >= _damageToUnlockAchievement)
        {
            Unlock(AchievementData.AchievementId.DEAL_X_DAMAGE_IN_ONE_SHOT);
        }

        Damage(damage, false, 0, modifier);
    }

    /// <summary>The one way in which its health goes down.</summary>
    public virtual void Damage(float damage, bool screenshake, float audioScale, float damageMod)
    {
        // A further hit on a dying enemy would stop its death sequence below and start it over.
        if (!IsAlive)
        {
            return;
        }

        // The product is rounded down, so 15 damage at 0.5 takes 7, and a product below 1 takes
        // nothing.
        CurrentHealth = Math.Clamp(CurrentHealth - MathF.Floor(damage * damageMod), 0, maxHealth);
        if (CurrentHealth == 1)
        {
            Unlock(AchievementData.AchievementId.LEAVE_ENEMY_WITH_ONE_HEALTH);
        }

        UpdateHealthBar();
        if (!IsAlive)
        {
            ToggleTargetedUI(false);
        }

        SpawnFloatingText(damage, Color.White, damageMod);
        if (screenshake)
        {
            DamageScreenshake(damage);
        }

        OnEnemyDamaged?.Invoke(this, damage);
        SetHealthAnim();
        if (IsRunning)
        {
            // The animation starts over and reports only one end, so only the latest hit may wait for it.
            _hitSequence?.Stop();
            // With the default reference, 175 damage plays at half of audioScale. The lower limit
            // of 0.1 keeps weak hits from fading out, while an audioScale of 0, as orbs pass,
            // silences the clip.
            var volume = Math.Clamp(damage / screenShakeIntensityReference, 0.1f, 1) * audioScale;
            _hitSequence = Run(PlayDamagedAnimation(volume));
        }
    }

    public void SimpleDamage(float damage) => Damage(damage, false, 0.25f, 1);

    public virtual void Heal(float amount)
    {
        // Keeps a heal for the whole lane from reviving an enemy whose death is still playing.
        if (!IsAlive)
        {
            return;
        }

        _healAnim?.Object.SetActive(true);
        CurrentHealth = Math.Clamp(CurrentHealth + amount, 0, maxHealth);
        UpdateHealthBar();
        // A multiplier of 1 makes the popup use the healing colour.
        SpawnFloatingText(amount, _healTextColor, 1);
        SetHealthAnim();
    }

    public bool WouldDamageKillEnemy(float damage, float damageMod) => CurrentHealth < damage * damageMod;

    /// <summary>Calls back whenever it has finished flinching or dying.</summary>
    public void RegisterOnDamagedAnimationEnd(Action<Enemy> callback) => _cbOnDamagedAnimationEnd += callback;

    public void UnregisterOnDamagedAnimationEnd(Action<Enemy> callback) => _cbOnDamagedAnimationEnd -= callback;

    protected void AnnounceDamagedAnimationEnd() => _cbOnDamagedAnimationEnd?.Invoke(this);

    private float RollMaxHealth()
    {
        if (_zavivovodManager is null)
        {
            Log.Error($"Enemy with no Zavivovod Manager assigned! {Object.Name}");
        }

        // Without a manager this is null, and the enemy gets StartingHealth.
        var isImproved = _zavivovodManager?.EnemyShouldUseImprovedHealth(
            enemyTypes.HasFlag(EnemyType.Boss), enemyTypes.HasFlag(EnemyType.Miniboss));
        var health = isImproved == true ? StartingHealthFirstZavivovod : StartingHealth;
        // With the relic, a health of 100 becomes a whole number from 1 to 250.
        return relicManager.RelicEffectActive(RelicEffect.RANDOM_ENEMY_HEALTH)
            ? MathF.Ceiling(Rng.Range(1f, health * LargestRandomHealthFactor))
            : health;
    }

    /// <summary>
    /// The type is tested first, so the relic is not asked to act against an enemy of another type.
    /// </summary>
    private float BonusAgainst(EnemyType type, RelicEffect effect) =>
        enemyTypes.HasFlag(type) && relicManager.AttemptUseRelic(effect) ? TypeBonusDamage : 0;

    private IEnumerator<Wait> PlayDamagedAnimation(float volume)
    {
        CurrentlyActing = true;
        PlayAnimation(IsAlive ? DAMAGED_ANIMATION_STATE : DEATH_ANIMATION_STATE);
        PlaySound(IsAlive ? _enemySfx?.GetRandomEnemyDamagedClip() : _enemySfx?.GetRandomEnemyDeadClip(), volume);

        // PlayAnimation has already raised the flag if the animator lacks the trigger; no clip
        // would report an end then, so one frame is enough.
        yield return _animationHasFinished ? Wait.FrameEnd : NextAnimationEnd();
        yield return Wait.While(() => _audioSource?.IsPlaying == true);

        _animationHasFinished = false;
        // Closes the action before the death is announced. An attack cut short by death leaves
        // this step to the sequence here.
        EndAction(true);
        if (!IsAlive)
        {
            OnEnemyDestroyed?.Invoke(this);
        }

        AnnounceDamagedAnimationEnd();
    }
}
