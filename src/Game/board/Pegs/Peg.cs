using Gorvax.Battle.Pachinko;
using Gorvax.Relics;

namespace Gorvax;

/// <summary>
/// What every peg has: a kind, a coat of slime, a buff, and the operations through which the ball and the battle drive
/// it. A board can hold hundreds, so a peg does no work in a frame in which nothing happens to it.
/// </summary>
public abstract partial class Peg : Component
{
    /// <summary>A regular, long or bomb peg was hit.</summary>
    public static Action<PegType, Peg>? OnPegHit;

    /// <summary>A hit that scores, with the kind that the peg had before it.</summary>
    public static Action<PegType, Peg>? OnPegDestroyed;

    /// <summary>A hit that should be heard.</summary>
    public static Action<PegType>? OnPegDestroyedMutable;

    /// <summary>A ball with the multihit ability, of that level, hit a peg.</summary>
    public static Action<PegType, Peg, int>? OnPegMultihit;

    /// <summary>A peg or bomb appeared after the board was laid out.</summary>
    public static Action<SceneObject>? OnPegAdded;

    public PegType pegType;
    public SlimeType slimeType;
    public RelicManager relicManager = null!;
    public float DamageMultiplier = 1;

    /// <summary>The hits after which the peg pops even though slime or a relic protects it.</summary>
    public int BouncesToPop = 3;

    protected int _numBounces;

    [Content] protected PegEffects _effects = null!;

    private Collider? _collider;
    private Collider? _trigger;
    private Vector3? _position;

    /// <summary>Whether the peg has ever been hit.</summary>
    public bool Cleared { get; protected set; }

    public Collider Collider => _collider ??= Require<Collider>();

    /// <summary>The collider that a piercing ball meets in place of the solid one.</summary>
    protected Collider? Trigger => _trigger ??= Object.GetInChildren<PegTriggerActivator>(true)?.Get<Collider>();

    public static bool SlimeTypeIsPersistent(SlimeType sType) => sType is SlimeType.HealSlime or SlimeType.BouncySlime;

    public bool IndestructibleFromSlime() => SlimeTypeIsPersistent(slimeType);

    public abstract void PegHit(bool playAudio);

    /// <summary>Whether a hit leaves the peg standing until the end of the turn.</summary>
    public virtual bool IsDelayedDeath() => false;

    public abstract void ConvertPegToType(PegType type);

    public virtual void ApplySlimeToPeg(SlimeType sType) { }

    /// <summary>Brings the peg back for a new turn or a refresh.</summary>
    public abstract void Reset(bool criticalHitActive);

    /// <summary>
    /// Whether the peg may become that kind or, for <see cref="PegType.SLIME_ONLY"/>, take that coat.
    /// </summary>
    public abstract bool SupportsPegType(PegType pType, SlimeType sType = SlimeType.None);

    /// <summary>Tidies the peg away at the end of a battle.</summary>
    public abstract void RemoveIfCleared();

    /// <summary>Whether the peg is out of play.</summary>
    public abstract bool IsDisabled();

    public abstract void DoPegCollision(PachinkoBall? pachinko, CollisionType cType);

    public virtual bool ShouldEndPierce() => true;

    public virtual bool IsWaitingForDeath() => false;

    /// <summary>The middle of the peg, or where that last was while the peg was in play.</summary>
    public Vector3 GetCenterOfPeg()
    {
        if ((Collider.IsRunning ? Collider : Trigger) is { IsRunning: true } shape)
        {
            _position = shape.Bounds.Center.WithZ(Transform.Position.Z);
        }

        return _position ??= Transform.Position;
    }

    /// <summary>Hits the pegs round a refresh peg, once the refresh has brought them back.</summary>
    protected IEnumerator<Wait> RefreshSplash()
    {
        yield return Wait.NextFrame;
        if (relicManager.AttemptUseRelic(RelicEffect.REFRESH_PEGS_SPLASH))
        {
            HitPegsAround(GetCenterOfPeg().XY(), RelicManager.REFRESH_SPLASH_DISTANCE);
        }
    }

    protected void HitPegsAround(Vector2 center, float distance)
    {
        foreach (var collider in PhysicsWorld.Main.OverlapCircle(center, distance))
        {
            if (collider.TryGet(out Peg? peg) && peg != this && !peg.IsDisabled())
            {
                peg.PegHit(playAudio: false);
            }
        }
    }

    /// <summary>Leaves the aim line's copy of the peg as a hit would, or brings it back after the replay.</summary>
    internal virtual void SetSpent(bool spent) => SetSolid(!spent);

    protected internal void SetSolid(bool solid)
    {
        Collider.Enabled = solid;
        Trigger?.Enabled = solid;
    }

    protected void ReportScore(PegType kind, bool playAudio)
    {
        OnPegDestroyed?.Invoke(kind, this);
        if (playAudio)
        {
            OnPegDestroyedMutable?.Invoke(kind);
        }
    }

    protected void ReportMultihit(PachinkoBall pachinko, PegType kind)
    {
        if (pachinko.TryGet(out Multihit? multihit))
        {
            OnPegMultihit?.Invoke(kind, this, multihit.multihitLevel);
        }
    }

    /// <summary>Pushes the ball straight away from the peg.</summary>
    protected void Fling(PachinkoBall pachinko, float force) =>
        pachinko.Require<Body>().AddForce((pachinko.Transform.Point - Transform.Point).Normalized() * force);

    protected void Show(Template effect) => effect.SpawnAt(Transform.Position);
}
