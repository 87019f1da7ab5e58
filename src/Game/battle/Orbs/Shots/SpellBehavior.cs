namespace Gorvax;

/// <summary>An animation on an attack's target, whose events say when it strikes and when it is over.</summary>
public sealed class SpellBehavior : Component
{
    public AttackSfx? AttackSfx;

    private SoundSource? _sfxAudioSource;

    public event Action? OnSpellHit;
    public event Action? OnSpellEnded;

    public void Initialize(SoundSource? sfxAudioSource) => _sfxAudioSource = sfxAudioSource;

    public void AnimationHit()
    {
        _sfxAudioSource?.PlayOnce(AttackSfx?.OnHitClip);
        OnSpellHit?.Invoke();
    }

    public void AnimationEnd()
    {
        OnSpellEnded?.Invoke();
        Object.SetActive(false);
        Object.Destroy();
    }

    protected override void OnEnable() => _sfxAudioSource?.PlayOnce(AttackSfx?.SlowAttackClip);
}
