namespace Gorvax;

/// <summary>
/// The missile of an orb's attack. It flies once, faster and larger the more pegs were hit, and reports each enemy
/// that it strikes to the attack that launched it.
/// </summary>
public sealed partial class ShotBehavior : Component
{
    private const float WhiffForce = 5;
    private const float WhiffGravityScale = 0.5f;
    private const float SpinAtMaxForce = 1400;

    public AttackSfx? AttackSfx;

    [Content] private float _minForce = 100, _maxForce = 900, _forcePerPeg = 50;
    [Content] private Vector2 _minSize = new(0.2f), _maxSize = new(2);
    [Content] private bool _canAimUp = true;
    [Content] private bool _shouldRotate;

    /// <summary>Seconds for which the shot hangs before the hero, playing its start-up state.</summary>
    [Content] private float _startupDelay;

    [Content] private string _startupAnimationState = "ice_charge";
    [Content] private float _audioStartupDelay;

    /// <summary>Above 0, the shot stops after so many seconds, and ends after the second delay.</summary>
    [Content] private float _delayToKillMovement, _delayAnimationEnd;

    [Content] private float _sfxChangeForceThreshold = 500;

    private Body _rigid = null!;
    private FireballAttack? _attack;
    private RelicManager? _relicManager;
    private SoundSource? _sfxAudioSource;
    private Vector2 _initialPos;
    private Enemy? _target;

    public float shotDamage => _attack?.shotDamage ?? 0;

    public bool canAimUp => _canAimUp;

    /// <summary>Where shots and spells aim: at the enemy's marker, or at the enemy itself if it has none.</summary>
    public static Vector2 AimPointOf(Enemy enemy) =>
        (enemy.Object.GetInChildren<TargetingUI>(includeInactive: true)?.Transform ?? enemy.Transform).Point;

    public void Initialize(FireballAttack attack, SoundSource? sfxAudioSource, RelicManager? relicManager) =>
        (_attack, _sfxAudioSource, _relicManager) = (attack, sfxAudioSource, relicManager);

    /// <summary>Launches the shot from where it is; <paramref name="forceMultiplier"/> counts the pegs hit.</summary>
    public void Fire(int forceMultiplier, Enemy? target)
    {
        var force = Math.Clamp(_forcePerPeg * forceMultiplier, _minForce, _maxForce);
        var sound = force < _sfxChangeForceThreshold ? AttackSfx?.SlowAttackClip : AttackSfx?.FastAttackClip;
        _target = target;
        Prepare(Vector2.Lerp(_minSize, _maxSize, force / _maxForce), gravityScale: 0);
        if (_startupDelay > 0)
        {
            if (_startupAnimationState != "none")
            {
                Object.GetInChildren<Animator>()?.Play(_startupAnimationState);
            }

            After(Wait.Seconds(_startupDelay), () => ApplyFiringForce(force));
            After(Wait.Seconds(_audioStartupDelay), () => PlaySound(sound));
        }
        else
        {
            ApplyFiringForce(force);
            PlaySound(sound);
        }

        if (_delayToKillMovement > 0)
        {
            Run(StopAfterFlight());
        }
    }

    /// <summary>Launches a shot that has no damage in it, and drops short.</summary>
    public void Whiff()
    {
        _isWhiff = true;
        Prepare(_minSize, WhiffGravityScale);
        _rigid.AddForce(Vector2.UnitX * WhiffForce);
    }

    protected override void OnCreate() => _rigid = Require<Body>();

    private bool Owns(RelicEffect effect) => _relicManager?.RelicEffectActive(effect) == true;

    private void PlaySound(Sound? sound) => _sfxAudioSource?.PlayOnce(sound);

    private void Prepare(Vector2 size, float gravityScale)
    {
        _initialPos = Transform.Point;
        Transform.LocalScale = size;
        _rigid.GravityScale = gravityScale;
    }

    private void ApplyFiringForce(float force)
    {
        var direction = _target is { IsFlying: true, Object.IsActive: true } && _canAimUp
            && !Owns(RelicEffect.FLYING_HORIZONTAL_PIERCE)
                ? (AimPointOf(_target) - Transform.Point).Normalized()
                : Vector2.UnitX;
        Transform.Facing = direction;
        _rigid.AddForce(direction * force);
        if (_shouldRotate)
        {
            _rigid.Spin = -SpinAtMaxForce * force / _maxForce;
        }
    }

    private IEnumerator<Wait> StopAfterFlight()
    {
        yield return Wait.Seconds(_delayToKillMovement);
        _rigid.Velocity = Vector2.Zero;
        yield return Wait.Seconds(_delayAnimationEnd);
        Miss(sound: null);
    }
}
