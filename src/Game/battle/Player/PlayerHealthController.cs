/*
 * Holds no health of its own: it reads and writes two shared FloatVariables, and their change
 * events bring the bar up to date. Enemy attacks arrive at Damage through a static event, and
 * heals arrive at Heal from relics, outside requests and the window after a battle. Both damage
 * methods end in CheckForDeathAndUpdateBar, which either runs Die or refreshes the vignette and
 * the bar. OnEnable and OnDisable must list the same handlers, because the static events outlive
 * this component.
 */
namespace Gorvax.Battle;

/// <summary>Turns damage and healing into changes of the run's health values, and reports the player's death.</summary>
public sealed partial class PlayerHealthController : Component
{
    /// <summary>Shown when the player dies.</summary>
    public SceneObject? GameOverObj;

    [Content] private FloatVariable _playerHealth = null!;
    [Content] private FloatVariable _maxPlayerHealth = null!;
    [Content] private ZavivovodManager _zavivovodManager = null!;
    [Content] private RelicManager _relicManager = null!;
    [Content] private float _baseEndOfBattleHealPercent = 0.2f;

    /// <summary>
    /// Set when a reload starts and cleared by the next draw. It does not block by itself: Damage
    /// must also get a yes from AttemptUseRelic.
    /// </summary>
    private bool _immuneFromReload;

    public delegate void PlayerHealEvent(float healAmount);

    /// <summary>Raise it from anywhere to heal the player.</summary>
    public static PlayerHealEvent? OnExternalHealRequested { get; set; }

    /// <summary>Tells how much was really healed.</summary>
    public static PlayerHealEvent? OnPlayerHealed { get; set; }

    public static Action? OnHealthDepleted { get; set; }

    public float CurrentHealth => _playerHealth.Value;

    public float MaxHealth => _maxPlayerHealth.Value;

    public float playerHealthPercent => CurrentHealth / MaxHealth;

    /// <summary>
    /// A share of maximum health, where 0.2 means 20%. The relic's bonus is added after the
    /// modifier, and so is not changed by it, and it grows with the size of the deck.
    /// </summary>
    public float endOfBattleHealPercent =>
        _zavivovodManager.GetModifiedPostBattleHeal(_baseEndOfBattleHealPercent)
        + (_relicManager.RelicEffectActive(RelicEffect.ADDITIONAL_END_BATTLE_HEAL)
            ? RelicManager.ADDITIONAL_END_BATTLE_HEAL_PER_ORB * DeckManager.DeckSize
            : 0);

    /// <summary>
    /// Halves go to the even neighbour: 12.5 becomes 12 and 13.5 becomes 14.
    /// </summary>
    public int endOfBattleHealAmount => (int)MathF.Round(MaxHealth * endOfBattleHealPercent, MidpointRounding.ToEven);

    /// <summary>Ordinary damage, which loses its fraction and which relics may block or return.</summary>
    public void Damage(float damage)
    {
        // The flag is tested first, so the relic is not asked for outside a reload. A blocked hit
        // goes on as 0 and ends in ShowMiss.
        if (_immuneFromReload && _relicManager.AttemptUseRelic(RelicEffect.NO_DAMAGE_ON_RELOAD))
        {
            damage = 0;
        }

        if (damage > 0)
        {
            // A hit of 7.9 costs 7 health. One of 0.6 costs nothing, yet still counts as a hit
            // below.
            _playerHealth.Subtract(MathF.Truncate(damage));
            // Only a hit that the player survives is returned, and the amount is based on the
            // damage before truncation.
            if (CurrentHealth > 0 && _relicManager.AttemptUseRelic(RelicEffect.DAMAGE_RETURN))
            {
                Enemy.OnAllEnemiesDamaged?.Invoke(RelicManager.DAMAGE_RETURN_MODIFIER * damage);
            }

            ShowHit(damage);
        }
        else
        {
            ShowMiss(damage);
        }

        CheckForDeathAndUpdateBar();
    }

    /// <summary>
    /// Goes past the relics for blocking and returning, and keeps the fraction: 2.5 damage costs
    /// 2.5 health. Without the text, a hit also has no shake and no sound, since ShowHit makes all
    /// three.
    /// </summary>
    public void DealUnblockableDamage(float damage, bool displayFloatingDamageText)
    {
        if (damage > 0)
        {
            _playerHealth.Subtract(damage);
            if (displayFloatingDamageText)
            {
                ShowHit(damage);
            }
        }
        else
        {
            ShowMiss(damage);
        }

        CheckForDeathAndUpdateBar();
    }

    /// <summary>Returns how much was healed. Death is final: a ball still in flight cannot undo it.</summary>
    public float Heal(float amount)
    {
        // Capped at the health missing: at 48 of 50, a heal of 5 gives 2. Full health or a
        // negative amount ends in the early return, with no event, popup or sound.
        var healed = MathF.Min(amount, MaxHealth - CurrentHealth);
        if (healed <= 0 || CurrentHealth <= 0)
        {
            return 0;
        }

        // Listeners are told before the value changes, so those that read the health here still
        // see the old one.
        OnPlayerHealed?.Invoke(healed);
        ShowHeal(amount, healed);
        _playerHealth.Add(healed);
        UpdateHealthBar();
        return healed;
    }

    /// <summary>
    /// Follows the rules of Heal, so it does not revive a dead player.
    /// </summary>
    public void HealToFull() => Heal(MaxHealth - CurrentHealth);

    public void HealEndOfBattleAmount() => Heal(endOfBattleHealAmount);

    public void ExternalHeal(float amount) => Heal(amount);

    /// <summary>
    /// Call it after lowering the health. Die updates the bar itself, hence the early return.
    /// </summary>
    public void CheckForDeathAndUpdateBar()
    {
        if (CurrentHealth <= 0)
        {
            Die();
            return;
        }

        if (CurrentHealth < MaxHealth)
        {
            AimVignette();
        }

        UpdateHealthBar();
    }

    protected override void OnEnable()
    {
        // A battle entered without a run has had nobody to fill the values.
        if (CurrentHealth == 0 && MaxHealth == 0)
        {
            _maxPlayerHealth.Reset();
            _playerHealth.Reset();
        }

        // Wounds carried into the battle set the vignette and the bar at once. Health of 0 with a
        // maximum above 0 leads straight to Die.
        if (CurrentHealth < MaxHealth)
        {
            CheckForDeathAndUpdateBar();
        }

        // Subscribed after the values are set up, so that the resets above do not call
        // HealthValueChanged.
        OnExternalHealRequested += ExternalHeal;
        DeckManager.onDeckShuffled += CheckForRelicOnReload;
        DeckManager.onBallDrawn += EndRelicImmunity;
        Peg.OnPegDestroyed += HandlePegDestroyed;
        BattleController.OnReloadStarted += CheckForRelicOnReloadStart;
        BattleController.onRefreshPotionActivated += CheckForRelicOnRefreshPotion;
        _maxPlayerHealth.onValueChanged += HealthValueChanged;
        _playerHealth.onValueChanged += HealthValueChanged;
        Enemy.OnEnemyAttack += Damage;
        // At full health nothing above has written the text.
        ShowHealthText();
    }

    protected override void OnDisable()
    {
        OnExternalHealRequested -= ExternalHeal;
        DeckManager.onDeckShuffled -= CheckForRelicOnReload;
        DeckManager.onBallDrawn -= EndRelicImmunity;
        Peg.OnPegDestroyed -= HandlePegDestroyed;
        BattleController.OnReloadStarted -= CheckForRelicOnReloadStart;
        BattleController.onRefreshPotionActivated -= CheckForRelicOnRefreshPotion;
        _maxPlayerHealth.onValueChanged -= HealthValueChanged;
        _playerHealth.onValueChanged -= HealthValueChanged;
        Enemy.OnEnemyAttack -= Damage;
    }

    // A health relic raises the maximum first and the health after it, so the bar must follow both.
    private void HealthValueChanged(float newVal, float oldVal) => UpdateHealthBar();

    /// <summary>
    /// The bar is brought to zero first, and listeners are told last, when the game over object is
    /// on and the deletion of the save has been requested.
    /// </summary>
    private void Die()
    {
        UpdateHealthBar();
        GameOverObj?.SetActive(true);
        // Dying before the boss is reached sets the stored streak to 0; after that point it is
        // kept.
        if (!StaticGameData.hasReachedBoss)
        {
            Preferences.Set(GameInit.BOSS_STREAK_PREF_STRING, 0);
        }

        Object.GetInParents<Animator>()?.Set("dead", true);
        SaveManager.RequestDelete();
        OnHealthDepleted?.Invoke();
    }
}
