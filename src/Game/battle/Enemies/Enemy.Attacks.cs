namespace Gorvax;

public partial class Enemy
{
    public float DamagePerMeleeAttack = 5;
    public float DamagePerRangedAttack = 2;

    /// <summary>From how many slots away the lane may tell it to attack.</summary>
    public int AttackRange = 1;

    /// <summary>The turns that it spends charging before each attack.</summary>
    public int AttackChargeLength;

    /// <summary>Whether it dies of its own melee attack.</summary>
    public bool destroyAfterAttack;

    /// <summary>Whether it shoots from wherever it is, and never moves.</summary>
    public bool IsOnlyRanged;

    /// <summary>Whether it stops to shoot once in range, even with the way to the player clear.</summary>
    public bool RangeOverMelee;

    /// <summary>Whether it shoots even from the slot next to the player.</summary>
    public bool useRangedAttackForMelee;

    public Template? Projectile;
    public Vector3 ProjectileStartOffset;

    [Content] protected EnemyAttack _enemyAttack = null!;
    [Content] protected StatusEffect[] _meleeAppliedStatusEffects = [];

    private readonly List<Projectile> _inflightProjectiles = [];
    private Routine? _attackSequence;
    private int _currentChargeTime;
    private bool _meleeAttackMadeContact;

    /// <summary>Whether an attack, a flinch or its death is playing, which will end its action.</summary>
    protected bool IsInSequence => _attackSequence is { IsOver: false } || _hitSequence is { IsOver: false };

    /// <summary>Charges, strikes, shoots or does nothing, at a range of 1 next to the player.</summary>
    public virtual void Attack(int range, Vector3 targetPos)
    {
        if (HasEffect(StatusEffectType.Stunned) || !IsAlive || ChargesThisTurn())
        {
            return;
        }

        if (range == 1 && !IsOnlyRanged && !useRangedAttackForMelee)
        {
            StartAttack(MeleeAttack());
        }
        else if (Object.Has<BuffAlliesBehaviour>()
            || (Object.Has<HealAlliesBehaviour>() && enemyManager.NumDamagedEnemies() >= 1)
            || _enemyAttack.AttackRange >= range
            || IsOnlyRanged)
        {
            StartAttack(RangedAttack(targetPos));
        }
    }

    public virtual IEnumerator<Wait> MeleeAttack()
    {
        CurrentlyActing = true;
        var isAnimated = _anim?.HasParameter(_enemyAttack.MeleeAttackTrigger) == true;
        _anim?.Trigger(_enemyAttack.MeleeAttackTrigger);
        _meleeAttackMadeContact = false;

        // Ends are counted, because a flinch that cuts the swing short reports its own and then clears the flag.
        var finishedBefore = _animationsFinished;
        yield return Wait.For(WaitForCue(() => _meleeAttackMadeContact || _animationsFinished > finishedBefore));

        LandMeleeAttack();
        while (IsAlive && isAnimated && _animationsFinished == finishedBefore)
        {
            yield return Wait.FrameEnd;
        }

        // An enemy that has died meanwhile has its action ended by its death.
        if (!IsAlive)
        {
            yield break;
        }

        if (destroyAfterAttack)
        {
            Damage(maxHealth, true, 1, 1);
        }

        EndAction(true);
        OnMeleeAttackFinished?.Invoke();
    }

    /// <summary>Buffs its allies, heals them or shoots, whichever is due first.</summary>
    public virtual IEnumerator<Wait> RangedAttack(Vector3 targetPos)
    {
        CurrentlyActing = true;
        var buffer = Get<BuffAlliesBehaviour>() is { } buffs && buffs.CheckForBuff() ? buffs : null;
        var healer = Get<HealAlliesBehaviour>() is { } heals && heals.CheckForHeal() ? heals : null;

        _anim?.Trigger(healer is null ? _enemyAttack.RangedAttackAnimation : "heal");
        _animationHasFinished = false;
        yield return Wait.For(WaitForCue(() => _animationHasFinished));

        if (buffer is not null)
        {
            PlaySound(_enemySfx?.GetRandomEnemySpecialClip());
            OnAllEnemiesBuffed?.Invoke(buffer.buffAmount);
        }
        else if (healer is not null)
        {
            PlaySound(_enemySfx?.GetRandomEnemySpecialClip());
            OnEnemiesHealed?.Invoke(healer.healAmount + GetDamageBuff());
        }
        else
        {
            PlaySound(_enemySfx?.RangedAttackClip);
            yield return Wait.For(SimpleProjectileAttack(targetPos, -1));
        }

        EndAction(true);
    }

    /// <summary>Fires its projectile and waits for it to land. No damage given means its own ranged damage.</summary>
    public IEnumerator<Wait> SimpleProjectileAttack(Vector3 targetPos, float damage)
    {
        if (Projectile?.SpawnAt(Transform.Position + ProjectileStartOffset, 0).Get<Projectile>() is not { } shot)
        {
            Log.Error($"{this} has no projectile to fire.");
            yield break;
        }

        shot.damage = damage > 0 ? damage : MissesBlindly() ? 0 : DamagePerRangedAttack + GetDamageBuff();
        if (shot.applyEnemyColour && shot.Object.GetInChildren<SpriteRenderer>() is { } picture)
        {
            picture.Color = DefaultInfoSpriteColor;
        }

        _inflightProjectiles.Add(shot);
        enemyManager.CreateVictoryBlockingOperation();
        shot.Fire(targetPos, ProjectileStartOffset);
        while (!shot.HasHitDestination)
        {
            yield return Wait.FrameEnd;
        }

        if (_inflightProjectiles.Remove(shot))
        {
            HitPlayer(shot.damage, shot.damage > 0 ? shot.appliedStatusEffects : []);
            enemyManager.ResolveVictoryBlockingOperation();
        }

        shot.Object.Destroy();
    }

    public void IncrementAttackCharge(int num) => _currentChargeTime += num;

    /// <summary>Called by a melee clip at the moment that the blow lands.</summary>
    public void MeleeAttackMadeContact() => _meleeAttackMadeContact = true;

    protected static void HitPlayer(float damage, StatusEffect[] effects)
    {
        OnEnemyAttack?.Invoke(damage);
        if (effects.Length > 0)
        {
            PlayerStatusEffectController.OnStatusEffectsAdded?.Invoke(effects);
        }
    }

    protected void StartAttack(IEnumerator<Wait> attack) => _attackSequence = Run(attack);

    private bool ChargesThisTurn()
    {
        if (AttackChargeLength < 1)
        {
            return false;
        }

        var isCharging = _currentChargeTime < AttackChargeLength;
        _currentChargeTime = isCharging ? _currentChargeTime + 1 : 0;
        _anim?.Set(CHARGE_ANIMATION_STATE, isCharging);
        _anim?.Set(CHARGE_COUNT_ANIMATION_STATE, _currentChargeTime);
        return isCharging;
    }

    private void LandMeleeAttack()
    {
        PlaySound(_enemySfx?.MeleeAttackClip);
        if (MissesBlindly())
        {
            HitPlayer(0, []);
        }
        else
        {
            HitPlayer(DamagePerMeleeAttack + GetDamageBuff(), _meleeAppliedStatusEffects);
        }
    }

    private bool MissesBlindly() =>
        HasEffect(StatusEffectType.Blind) && Rng.Value < StatusEffectData.BLIND_MISS_CHANCE;

    /// <summary>
    /// The sequences that waited for them have stopped, so each lands now and lets go of the victory.
    /// </summary>
    private void SettleProjectilesInFlight()
    {
        Projectile[] unsettled = [.. _inflightProjectiles];
        _inflightProjectiles.Clear();
        foreach (var shot in unsettled)
        {
            HitPlayer(shot.damage, []);
            enemyManager.ResolveVictoryBlockingOperation();
        }
    }
}
