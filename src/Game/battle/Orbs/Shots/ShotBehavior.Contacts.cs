namespace Gorvax;

// What the shot does to the things it touches, and the ways in which its flight ends.
public sealed partial class ShotBehavior : ITriggerListener
{
    public const float X_DISTANCE_AUTO_DESTROY = 100;

    /// <summary>About the height of the hero's paw above the ground.</summary>
    private const float WhiffDrop = 0.9f;

    [Content] private ShotType _shotType;

    /// <summary>How many enemies a piercing shot strikes.</summary>
    [Content] private int _pierceLimit = 2;

    /// <summary>The impact, which stands alone and clears itself away, so that it outlasts the shot.</summary>
    [Content] private Template? _explosionPrefab;

    /// <summary>Shown instead of the impact where the shot comes to nothing.</summary>
    [Content] private Template? _missPrefab;

    private int _pierceCount;
    private bool _isWhiff;

    /// <summary><paramref name="enemy"/> is null for a miss.</summary>
    public delegate void ShotHit(Enemy? enemy, ShotBehavior shot, bool attackFinished);

    public event ShotHit? OnShotHit;

    public enum ShotType
    {
        /// <summary>Stops at the first enemy.</summary>
        NORMAL,

        /// <summary>Passes everyone but its target.</summary>
        PINPOINT,

        /// <summary>Strikes several enemies in full.</summary>
        PIERCE,

        /// <summary>Flies on with the damage that its last victim did not need.</summary>
        OVERFLOW,
    }

    public int pierceLimit => _pierceLimit;

    public bool isNaturalOverflow => _shotType == ShotType.OVERFLOW;

    public bool isOverflowShot =>
        isNaturalOverflow || (_shotType == ShotType.NORMAL && Owns(RelicEffect.NORMAL_ATTACKS_OVERFLOW));

    public void OnTriggered(Collider other)
    {
        if (other.TryGet<Enemy>(out var enemy) && (_shotType != ShotType.PINPOINT || enemy == _target))
        {
            Hit(enemy);
        }
        else if (other.Object.Tag == "Wall")
        {
            Miss(AttackSfx?.OnWhiffClip);
        }
    }

    /// <summary>Ends the flight. The shot reports nothing after this.</summary>
    public void DisableShot()
    {
        Object.SetActive(false);
        Object.Destroy();
    }

    protected override void OnFrame()
    {
        var flown = Transform.Point - _initialPos;
        if (_isWhiff && flown.Y < -WhiffDrop)
        {
            Miss(AttackSfx?.OnWhiffClip);
        }
        else if (flown.X > X_DISTANCE_AUTO_DESTROY)
        {
            Log.Warning("Shot being destroyed after missing a shot and flying forever.");
            Miss(sound: null);
        }
    }

    private void Hit(Enemy enemy)
    {
        var fliesOn = isOverflowShot || (_shotType == ShotType.PIERCE && ++_pierceCount < _pierceLimit);
        if (!fliesOn)
        {
            DisableShot();
        }

        _explosionPrefab?.SpawnAt(Transform.Position);
        PlaySound(AttackSfx?.OnHitClip);
        OnShotHit?.Invoke(enemy, this, attackFinished: !fliesOn);
    }

    private void Miss(Sound? sound)
    {
        DisableShot();
        (_missPrefab ?? _explosionPrefab)?.SpawnAt(Transform.Position);
        PlaySound(sound);
        OnShotHit?.Invoke(null, this, attackFinished: true);
    }
}
