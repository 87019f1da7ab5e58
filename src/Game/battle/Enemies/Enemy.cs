namespace Gorvax;

/// <summary>
/// A creature on the battle's lane, and the base of every enemy kind. Whoever makes one initializes it once and then
/// places it on the lane, which asks it each turn to attack or to move and waits while it is acting.
/// </summary>
[MustBeUsed("enemy", "spawn it in a battle that maps/pools.yaml lists")]
public partial class Enemy : Component, ITriggerListener
{
    public static EnemyDestroyed? OnEnemyDestroyed;

    /// <summary>An attack has reached the player. A miss carries 0.</summary>
    public static EnemyAttacked? OnEnemyAttack;

    /// <summary>Carries the damage before its multiplier and rounding.</summary>
    public static EnemyDamaged? OnEnemyDamaged;

    public static EnemySpawned? OnEnemySpawned;
    public static EnemyClicked? OnEnemyClicked;
    public static HealEnemies? OnEnemiesHealed;
    public static BuffAllEnemies? OnAllEnemiesBuffed;
    public static DamageAllEnemies? OnAllEnemiesDamaged;
    public static MeleeAttackFinished? OnMeleeAttackFinished;

    public EnemyType enemyTypes;

    /// <summary>Its picture in the panel of upcoming enemies.</summary>
    public Sprite? DefaultInfoSprite;

    /// <summary>How many slots it moves in a turn, and how many it may go to get past those in its way.</summary>
    public int defaultMovement = 1, MaxMovement = 2;

    /// <summary>Whether it goes straight to the nearest free slot within <see cref="MaxMovement"/>.</summary>
    public bool FreeMovement;

    public bool IsFlying;

    /// <summary>Whether it must stay the target, is the first target of a battle, or can never be one.</summary>
    public bool targetLock, targetByDefault, untargetable;

    [Content] protected EnemySfx? _enemySfx;

    protected Animator? _anim;
    protected SpriteRenderer? _renderer;
    protected SoundSource? _audioSource;

    public delegate void EnemyDestroyed(Enemy enemy);

    public delegate void EnemyAttacked(float damage);

    public delegate void EnemyDamaged(Enemy enemy, float damage);

    public delegate void EnemySpawned(Enemy enemy);

    public delegate void EnemyClicked(Enemy enemy);

    public delegate void HealEnemies(float healAmount);

    public delegate void BuffAllEnemies(int buffAmount);

    public delegate void DamageAllEnemies(float damageAmount);

    public delegate void MeleeAttackFinished();

    public delegate void EnemyTurnComplete();

    public event EnemyTurnComplete? OnEnemyTurnCompleted;

    [Flags]
    public enum EnemyType
    {
        None = 0,
        Slime = 1,
        Plant = 2,
        Humanoid = 4,
        Flying = 8,
        Material = 16,
        Beast = 32,
        Miniboss = 64,
        Boss = 128,
    }

    /// <summary>Set while an action, a flinch or its death plays out.</summary>
    public bool CurrentlyActing { get; set; }

    /// <summary>Lowered by kinds whose end-of-turn cleanup takes time.</summary>
    public bool CleanupHasFinished { get; protected set; } = true;

    public EnemyManager enemyManager { get; private set; } = null!;

    public RelicManager relicManager { get; private set; } = null!;

    public Color DefaultInfoSpriteColor => Get<SpriteRenderer>()?.Color ?? Color.White;

    /// <summary>Binds it to the battle, and sets its health and its health bar.</summary>
    public virtual void Initialize(
        StatusEffectData statusEffectData, EnemyManager enemyManager, RelicManager relicManager)
    {
        this.enemyManager = enemyManager;
        this.relicManager = relicManager;
        FindDisplays();
        if (_statusEffectUI is not null)
        {
            _statusEffectUI.EffectData = statusEffectData;
        }

        CurrentHealth = maxHealth = RollMaxHealth();
        _targetingUI?.SetTargeting(false);
        OnEnemySpawned?.Invoke(this);
        UpdateHealthBar();
        SetHealthAnim();
    }

    /// <summary>Sets off for a slot. The lane gives it that slot only if it answers true.</summary>
    public virtual bool Move(Vector3 position, int slotIndex)
    {
        if (!CanMove())
        {
            return false;
        }

        Transform.Position = position;
        return true;
    }

    public virtual void EndAction(bool endTurn)
    {
        CurrentlyActing = false;
        if (endTurn)
        {
            OnEnemyTurnCompleted?.Invoke();
        }
    }

    public virtual void DoEndOfTurnCleanup() => ResolveStatusEffects();

    /// <summary>Marks it as being on the flying row or off it.</summary>
    public void SetFlying(bool isFlying)
    {
        IsFlying = isFlying;
        enemyTypes = isFlying ? enemyTypes | EnemyType.Flying : enemyTypes & ~EnemyType.Flying;
    }

    public void OnTriggered(Collider other)
    {
        if (other.TryGet<DamagesEnemyOnTrigger>(out var hazard))
        {
            Damage(hazard.Damage, true, 1, 1);
            if (!IsAlive)
            {
                _anim?.Set("ballista_hit", true);
            }
        }

        if (GetEffect(StatusEffectType.Thorned) is { } thorns && other.TryGet<Enemy>(out var passerBy))
        {
            passerBy.Damage(thorns.Intensity * brambleDamage, true, 1, 1);
        }
    }

    protected override void OnCreate()
    {
        _anim = Get<Animator>();
        _renderer = Get<SpriteRenderer>();
        _audioSource = Get<SoundSource>();
        _targetingUIInitialPosition = _targetingUI?.Transform.LocalPosition ?? default;
    }

    protected override void OnEnable()
    {
        OnAllEnemiesBuffed += AddDamageBuff;
        OnEnemiesHealed += Heal;
        OnAllEnemiesDamaged += SimpleDamage;
    }

    protected override void OnDisable()
    {
        OnAllEnemiesBuffed -= AddDamageBuff;
        OnEnemiesHealed -= Heal;
        OnAllEnemiesDamaged -= SimpleDamage;
        SettleProjectilesInFlight();

        // Whatever it was doing has been cut off, and nobody may be left waiting for the end of it.
        Transform.KillTweens();
        CurrentlyActing = false;
        CleanupHasFinished = true;
    }

    private static void Unlock(AchievementData.AchievementId id) =>
        AchievementManager.Instance.UnlockAchievement(AchievementData.Achievements[id]);
}
