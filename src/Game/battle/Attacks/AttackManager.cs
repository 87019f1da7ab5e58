namespace Gorvax;

/// <summary>
/// Runs the attack of the orb on the launcher: starts the hero's animation, lets the orb fire at its fire point, and
/// keeps the attack open until the shot or spell is over and every enemy it hurt has finished flinching.
/// </summary>
public sealed class AttackManager : Component
{
    /// <summary>Seconds after which an attack that has not ended is abandoned.</summary>
    public const float PANIC_KILL_SWITCH = 10;

    [Content] private SoundSource? _sfxAudioSource;

    private readonly List<Enemy> _enemiesWaitingForAnimationList = [];
    private Attack? _attack;
    private AttackData _currentAttackData;
    private bool _isAttacking;
    private bool _attackAnimationFinished = true;
    private float _elapsedTime;

    /// <summary>An attack began; with the trigger of the hero's animation for it.</summary>
    public static event Action<string>? OnAttackPerformed;

    /// <summary>An orb has fired, and <see cref="PreviousAttackDamage"/> is its damage.</summary>
    public static event Action? OnFireComplete;

    public static float PreviousAttackDamage { get; set; }

    /// <summary>The damage entries of all the attacks that have fired in this battle.</summary>
    public static int NumPegsHitThisBattle { get; set; }

    public bool isHeal => _attack is HealAction;

    public EnemyManager enemyManager { get; private set; } = null!;

    /// <summary>Shots and spells sound through this, since they are gone before their sounds are.</summary>
    public SoundSource SfxAudioSource => _sfxAudioSource ??= Object.Add<SoundSource>();

    /// <summary>Takes the attack of a newly drawn orb.</summary>
    public void Initialize(Attack? attack, EnemyManager em)
    {
        if (attack is null)
        {
            Log.Error("AttackManager::Initialize(): Attack was null");
        }

        (_attack, enemyManager) = (attack, em);
    }

    public void Attack(Enemy? target, float[] dmgAmounts, float dmgMultiplier, int dmgBonus, int criticalHitCount)
    {
        if (_attack is null)
        {
            return;
        }

        ForgetAbandonedAttack();
        _currentAttackData = new AttackData(target, dmgAmounts, dmgMultiplier, dmgBonus, criticalHitCount);
        (_isAttacking, _attackAnimationFinished, _elapsedTime) = (true, false, 0);
        GorvaxBattleAnimationController.OnFirePoint += Fire;
        OnAttackPerformed?.Invoke(_attack.GorvaxAttackAnimationTrigger);
    }

    public float GetCurrentDamage(
        float[] dmgValues, float dmgMult, int dmgBonus, int criticalHitCount, bool displayNegative = false) =>
        _attack?.GetDamage(this, dmgValues, dmgMult, dmgBonus, criticalHitCount, displayNegative) ?? 0;

    public TargetingType GetCurrentAttackTargetingType() => _attack?.targetingType ?? TargetingType.SINGLE;

    public bool IsAttacking() => _isAttacking;

    /// <summary>Keeps the attack open until an enemy that it has just hurt has finished flinching or dying.</summary>
    public void WaitForEnemyDamageAnimationToEnd(Enemy enemy)
    {
        // One that had already died its death has nothing left to play.
        if (enemy.IsAlive || enemy.CurrentlyActing)
        {
            enemy.RegisterOnDamagedAnimationEnd(OnEnemyDamageAnimationEnded);
            _enemiesWaitingForAnimationList.Add(enemy);
        }
    }

    /// <summary>The orb's shot or spell is over, or had nothing to hit.</summary>
    public void AttackAnimationEnded()
    {
        _attackAnimationFinished = true;
        EndIfSettled();
    }

    protected override void OnFrame()
    {
        if (!_isAttacking)
        {
            return;
        }

        // An enemy that has left the scene will never report.
        _enemiesWaitingForAnimationList.RemoveAll(static enemy => !enemy.Object.IsActive);
        EndIfSettled();

        _elapsedTime += Clock.Delta;
        if (_isAttacking && _elapsedTime > PANIC_KILL_SWITCH)
        {
            Log.Warning($"KILLING STUCK ATTACK. Stuck for {_elapsedTime} seconds!");
            _isAttacking = false;
        }
    }

    protected override void OnDisable() => ForgetAbandonedAttack();

    private void Fire()
    {
        GorvaxBattleAnimationController.OnFirePoint -= Fire;
        var (target, values, mult, bonus, crits) = _currentAttackData;
        _attack?.Fire(this, target, values, mult, bonus, crits);

        // Both counters feed into the damage, so they change only once it has been worked out.
        PreviousAttackDamage = GetCurrentDamage(values, mult, bonus, crits);
        OnFireComplete?.Invoke();
        NumPegsHitThisBattle += values.Length;
    }

    private void OnEnemyDamageAnimationEnded(Enemy enemy)
    {
        enemy.UnregisterOnDamagedAnimationEnd(OnEnemyDamageAnimationEnded);
        _enemiesWaitingForAnimationList.Remove(enemy);
        EndIfSettled();
    }

    private void EndIfSettled() =>
        _isAttacking &= !_attackAnimationFinished || _enemiesWaitingForAnimationList.Count > 0;

    /// <summary>Whatever a timed-out attack was waiting for must not hold up the next one too.</summary>
    private void ForgetAbandonedAttack()
    {
        GorvaxBattleAnimationController.OnFirePoint -= Fire;
        foreach (var enemy in _enemiesWaitingForAnimationList)
        {
            enemy.UnregisterOnDamagedAnimationEnd(OnEnemyDamageAnimationEnded);
        }

        _enemiesWaitingForAnimationList.Clear();
    }

    private readonly record struct AttackData(
        Enemy? Target, float[] DmgValues, float DmgMult, int DmgBonus, int CriticalHitCount);
}
