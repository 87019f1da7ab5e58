namespace Gorvax;

public partial class Enemy
{
    public const string DAMAGED_ANIMATION_STATE = "damaged";
    public const string DEATH_ANIMATION_STATE = "death";
    public const string CHARGE_ANIMATION_STATE = "charge";
    public const string CHARGE_COUNT_ANIMATION_STATE = "charge_count";

    /// <summary>Set when an animation reports its end. Whoever waits for it clears it.</summary>
    protected bool _animationHasFinished;

    private int _animationsFinished;
    private Action? _cbOnSpawnAnimationEnd;

    /// <summary>
    /// Sets a trigger. If the animator has no such trigger, the animation counts as finished at once.
    /// </summary>
    public void PlayAnimation(string trigger)
    {
        _animationHasFinished = _anim?.HasParameter(trigger) != true;
        _anim?.Trigger(trigger);
    }

    /// <summary>Called by a clip when it ends or, in a ranged attack, at the moment of release.</summary>
    public void AnimationHasFinished()
    {
        _animationHasFinished = true;
        _animationsFinished++;
    }

    public void SetHealthAnim() => _anim?.Set("health_percent", HealthFraction);

    public void RegisterOnSpawnAnimationEnd(Action callback) => _cbOnSpawnAnimationEnd += callback;

    public void UnregisterOnSpawnAnimationEnd(Action callback) => _cbOnSpawnAnimationEnd -= callback;

    /// <summary>A creature's entrance plays by itself, and the battle does not wait for it.</summary>
    public void PlaySpawningAnimation() => _cbOnSpawnAnimationEnd?.Invoke();

    /// <summary>
    /// Waits until a clip next reports its end. Unlike the flag, that cannot be taken by another waiter.
    /// </summary>
    protected Wait NextAnimationEnd()
    {
        var finishedBefore = _animationsFinished;
        return Wait.Until(() => _animationsFinished > finishedBefore);
    }

    protected void PlaySound(Sound? sound, float volume = 1) => _audioSource?.PlayOnce(sound, volume);

    protected override void Check(ContentCheck check)
    {
        if (Get<Animator>() is not { } animator || _enemyAttack is null)
        {
            return;
        }

        foreach (var trigger in new[] { _enemyAttack.MeleeAttackTrigger, _enemyAttack.RangedAttackAnimation })
        {
            if (trigger != "" && !animator.HasParameter(trigger))
            {
                check.Error($"The attack sets the trigger '{trigger}', which the animator does not have.");
            }
        }
    }

    /// <summary>Waits for a moment that a clip should report, but no longer than the clip now playing lasts.</summary>
    private IEnumerator<Wait> WaitForCue(Func<bool> hasCome)
    {
        if (_anim?.CurrentClip is not { } clip)
        {
            yield break;
        }

        yield return Wait.FrameEnd;
        for (var waited = 0f; !hasCome() && waited <= clip.Length; waited += Clock.Delta)
        {
            yield return Wait.FrameEnd;
        }
    }
}
