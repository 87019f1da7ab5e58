namespace Gorvax;

public partial class Enemy
{
    /// <summary>The damage to an enemy that brushes past this one, for each point of its thorns.</summary>
    public float brambleDamage = StatusEffect.PASSING_THORN_DAMAGE;

    protected StatusEffectIconManager? _statusEffectUI;

    [Content] private StatusEffectImmunity? _statusEffectImmunities;
    [Content] private OneShotAnimation? _vineAnimation;
    [Content] private SceneObject? _buffEffect;
    [Content] private int _brambleAchievementTurnsNeeded = 6;

    private readonly List<StatusEffect> _statusEffects = [];
    private int _brambleTurnCounter;

    public StatusEffect[] StatusEffects => [.. _statusEffects];

    public bool HasEffect(StatusEffectType type) => GetEffect(type) is not null;

    public StatusEffect? GetEffect(StatusEffectType type) => _statusEffects.Find(effect => effect.EffectType == type);

    public bool CanMove() => !HasEffect(StatusEffectType.Thorned) && !HasEffect(StatusEffectType.Stunned);

    /// <summary>Adds the effect, or adds to one of its type. The enemy keeps the record, so pass a fresh one.</summary>
    public void ApplyStatusEffect(StatusEffect statusEffect)
    {
        var type = statusEffect.EffectType;
        if (type == StatusEffectType.None || _statusEffectImmunities?.Immunities.Contains(type) == true)
        {
            return;
        }

        if (GetEffect(type) is { } present)
        {
            present.Intensity += statusEffect.Intensity;
        }
        else
        {
            _statusEffects.Add(statusEffect);
        }

        _statusEffectUI?.UpdateStatusEffects(StatusEffects);
    }

    public void AddDamageBuff(int buffAmount)
    {
        ApplyStatusEffect(new StatusEffect(StatusEffectType.DmgBuff, buffAmount));
        _buffEffect?.SetActive(HasEffect(StatusEffectType.DmgBuff));
    }

    public float GetDamageBuff() => GetEffect(StatusEffectType.DmgBuff)?.Intensity ?? 0;

    /// <summary>Takes one turn off every effect that wears off.</summary>
    public void ResolveStatusEffects()
    {
        var perishable = _statusEffects.FindAll(effect => StatusEffect.IsStatusEffectPerishable(effect.EffectType));
        foreach (var effect in perishable)
        {
            effect.Intensity--;
            if (effect.EffectType == StatusEffectType.Thorned)
            {
                CountTurnInThorns(isLast: effect.Intensity <= 0);
            }
        }

        // The row must see the spent effects once more to take their icons away.
        _statusEffectUI?.UpdateStatusEffects(StatusEffects);
        _statusEffects.RemoveAll(effect => effect.Intensity <= 0 && perishable.Contains(effect));
    }

    /// <summary>Shows it struggling in the vines that keep it from moving.</summary>
    public void PlayThornedAnimation()
    {
        if (_vineAnimation is null)
        {
            return;
        }

        CurrentlyActing = true;
        _vineAnimation.OnAnimationEnded -= OnVinesAnimationEnded;
        _vineAnimation.OnAnimationEnded += OnVinesAnimationEnded;
        _vineAnimation.Object.SetActive(true);
        _vineAnimation.Play();
    }

    public virtual void OnVinesAnimationEnded()
    {
        HideVines();
        EndAction(true);
    }

    protected void HideVines()
    {
        if (_vineAnimation is not null)
        {
            _vineAnimation.OnAnimationEnded -= OnVinesAnimationEnded;
            _vineAnimation.Object.SetActive(false);
        }
    }

    /// <summary>Whether it may leave its slot now. One that thorns hold back shows its vines.</summary>
    protected bool TryBreakAway()
    {
        if (IsAlive && HasEffect(StatusEffectType.Thorned))
        {
            PlayThornedAnimation();
        }

        return IsAlive && CanMove();
    }

    private void CountTurnInThorns(bool isLast)
    {
        const AchievementData.AchievementId id = AchievementData.AchievementId.BRAMBLE_ENEMY_FOR_X_TURNS;
        if (!AchievementData.Achievements[id].Unlocked && ++_brambleTurnCounter >= _brambleAchievementTurnsNeeded)
        {
            Unlock(id);
        }

        if (isLast)
        {
            _brambleTurnCounter = 0;
        }
    }
}
