namespace Gorvax;

/// <summary>Plays the hero's attacks and throws, and tells the battle when each lets go.</summary>
public sealed class GorvaxBattleAnimationController : Component
{
    /// <summary>Seconds after which an animation counts as having let go, whether it said so or not.</summary>
    private const float ANIMATION_TIMEOUT_TIME = 1.1f;

    private const string Lob = "lob";

    private Animator _animator = null!;
    private bool _animationEndCalled;

    public static event Action? OnFirePoint;
    public static event Action? OnLobPoint;

    public bool EatenBySlimeBoss { get; set; }

    /// <summary>An event of the attack animations.</summary>
    public void AttackPointReached()
    {
        _animationEndCalled = true;
        OnFirePoint?.Invoke();
    }

    /// <summary>An event of the throwing animation.</summary>
    public void LobPointReached()
    {
        _animationEndCalled = true;
        OnLobPoint?.Invoke();
    }

    protected override void OnEnable()
    {
        _animator = Require<Animator>();
        AttackManager.OnAttackPerformed += DoAttackAnimation;
        BattleController.OnBombThrown += DoLobAnimation;
    }

    protected override void OnDisable()
    {
        AttackManager.OnAttackPerformed -= DoAttackAnimation;
        BattleController.OnBombThrown -= DoLobAnimation;
    }

    private void DoAttackAnimation(string trigger)
    {
        _animator.Trigger(trigger);
        Run(CheckForAnimationTimeout(static () =>
        {
            Log.Warning("Animation Event for Attack Animation wasn't called, calling it");
            OnFirePoint?.Invoke();
        }));
    }

    private void DoLobAnimation()
    {
        _animator.Trigger(Lob);
        Run(CheckForAnimationTimeout(static () => OnLobPoint?.Invoke()));
    }

    private IEnumerator<Wait> CheckForAnimationTimeout(Action letGo)
    {
        yield return Wait.Seconds(ANIMATION_TIMEOUT_TIME);
        if (!_animationEndCalled)
        {
            letGo();
        }

        _animationEndCalled = false;
    }
}
