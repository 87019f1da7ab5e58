/*
 * Replaces the hit, reset and look of a round peg with those of a blob drawn by a child object's
 * animator. A ball entering the trigger is slowed and then either hits the blob or, as a dummy,
 * marks it spent. PegHit dissolves it on the first touch, without counting bounces, and Reset
 * brings it back.
 */
namespace Gorvax;

/// <summary>A blob that the ball passes through. It slows the ball, scores once and dissolves.</summary>
public sealed class SlimeOnlyPeg : RegularPeg, ITriggerListener
{
    [Content] private float _pachinkoBallVelocityReduction = 0.65f;

    private SpriteRenderer? _slimeRenderer;
    private Animator? _slimeAnimator;

    public void OnTriggered(Collider other) => DoPegCollision(other.Get<PachinkoBall>(), CollisionType.COLLIDER);

    /// <summary>
    /// PierceBehavior then ignores the blob, so a piercing ball keeps its ability for the next peg.
    /// </summary>
    public override bool ShouldEndPierce() => false;

    /// <summary>
    /// Refusing CRIT, RESET and SLIME_ONLY keeps PegManager from making the blob special or coating
    /// it; it can still become a bomb.
    /// </summary>
    public override bool SupportsPegType(PegType pType, SlimeType sType = SlimeType.None) =>
        pType is PegType.REGULAR or PegType.BOMB;

    public override void DoPegCollision(PachinkoBall? pachinko, CollisionType cType)
    {
        if (pachinko is null || IsDisabled())
        {
            return;
        }

        if (pachinko.Get<PierceBehavior>() is not { CanPierce: true })
        {
            // Comes before the dummy check so that a replayed ball slows like a real one: a speed
            // of 10 becomes 6.5 at the default. A piercing ball keeps its speed.
            pachinko.Require<Body>().Velocity *= _pachinkoBallVelocityReduction;
        }

        if (pachinko.IsDummy)
        {
            pachinko.SpendInReplay(this);
        }
        else
        {
            PegHit(playAudio: true);
            ReportMultihit(pachinko, pegType);
            CheckForPachinkoBuff(pachinko);
        }
    }

    public override void PegHit(bool playAudio)
    {
        Cleared = true;
        ReportScore(pegType, playAudio);
        Show(_effects.Splash);
        SetSolid(false);
        _slimeAnimator?.Set("SlimeOff", true);
        CheckForRelicBuff();
    }

    public override void Reset(bool criticalHitActive)
    {
        if (pegType == PegType.DESTROYED)
        {
            return;
        }

        pegType = PegType.REGULAR;
        SetSolid(true);
        ShowBuff();
        RestoreScale();
        _slimeAnimator?.Set("CritActive", criticalHitActive);
        _slimeAnimator?.Set("SlimeOff", false);
    }

    public override void ConvertToBonusPeg()
    {
        if (pegType == PegType.REGULAR && !IsDisabled())
        {
            _slimeAnimator?.Set("CritActive", true);
        }
    }

    /// <summary>
    /// Other types are ignored without a sign, so callers should ask SupportsPegType first.
    /// </summary>
    public override void ConvertPegToType(PegType type)
    {
        if (type == PegType.BOMB && pegType != PegType.DESTROYED)
        {
            GiveWayToBomb();
        }
    }

    public override void HidePeg()
    {
        base.HidePeg();
        // Ends a running fade before the blob is hidden. The base call does not reach this
        // renderer, which belongs to the child.
        _slimeRenderer?.KillTweens();
        _slimeRenderer?.Enabled = false;
    }

    public override void RemoveIfCleared()
    {
        if (Cleared && pegType != PegType.DESTROYED && _slimeRenderer is not null)
        {
            FadeAway(_slimeRenderer);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // On a board copy both fields stay null, which turns the animation calls into no-ops and
        // makes RemoveIfCleared do nothing.
        if (!this.IsOnBoardCopy())
        {
            _slimeAnimator = Object.GetInChildren<Animator>();
            _slimeRenderer = _slimeAnimator?.Get<SpriteRenderer>();
        }
    }
}
