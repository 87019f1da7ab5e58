namespace Gorvax;

/// <summary>A siege engine whose three knights act out the loading and the order to fire before each shot.</summary>
public sealed class BallistaBoss : StationaryEnemy
{
    private const string AttackParam = "attack";
    private const string DeathParam = "death";

    public Animator FloorKnight = null!, ArcherKnight = null!, LadderKnight = null!;

    /// <summary>The seconds from the loading to the shout.</summary>
    [Content] private float _minionKnightAttackDelay = 0.5f;

    [Content] private float _delayBetweenShoutAndFire = 0.25f;
    [Content] private float _minionKnightEmoteTime = 0.25f;

    public override IEnumerator<Wait> RangedAttack(Vector3 targetPos)
    {
        CurrentlyActing = true;
        LadderKnight.Trigger(AttackParam);
        yield return Wait.Seconds(_minionKnightAttackDelay);

        Shout(FloorKnight);
        Shout(ArcherKnight);
        PlaySound(_enemySfx?.GetRandomEnemySpecialClip());
        yield return Wait.Seconds(_delayBetweenShoutAndFire);

        // Wrecked in the meantime, it has its action ended by its death.
        if (IsAlive)
        {
            yield return Wait.For(base.RangedAttack(targetPos));
        }
    }

    /// <summary>The dead take no damage, so the knights fall only once.</summary>
    public void HandleEnemyDamaged(Enemy enemy, float damage)
    {
        if (enemy == this && !IsAlive)
        {
            LadderKnight.Trigger(DeathParam);
            FloorKnight.Trigger(DeathParam);
            ArcherKnight.Trigger(DeathParam);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnEnemyDamaged += HandleEnemyDamaged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnEnemyDamaged -= HandleEnemyDamaged;
    }

    private void Shout(Animator knight)
    {
        knight.Trigger(AttackParam);
        knight.Require<Emoter>().ShowEmote(Emoter.Emote.EXCLAMATION, _minionKnightEmoteTime);
    }
}
