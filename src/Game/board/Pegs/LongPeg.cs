using Gorvax.Relics;

namespace Gorvax;

/// <summary>
/// One brick of a curved strip. A hit only marks it: it goes at the end of the turn, or sooner if the ball rests on it
/// or keeps coming back.
/// </summary>
public sealed partial class LongPeg : ConvertiblePeg, IContactListener
{
    /// <summary>Seconds of unbroken contact after which the peg goes.</summary>
    public float TimeToDisappear = 0.5f;

    [Content] private float _bombRelicFlingForce = 450;

    private bool _beingHit;
    private bool _isWearing;
    private float _timeHit;

    /// <summary>Hit, and waiting to go.</summary>
    public bool hit { get; private set; }

    protected override bool CanBeSlimedByBall => !hit;

    private bool IsUnpoppable => relicManager.RelicEffectActive(RelicEffect.UNPOPPABLE_PEGS);

    public void OnContact(in Contact contact) =>
        DoPegCollision(contact.Other.Get<PachinkoBall>(), CollisionType.COLLIDER);

    public void OnContactEnd(Collider other)
    {
        Cleared = true;
        _beingHit &= !other.Object.Has<PachinkoBall>();
    }

    /// <summary>The ball that was touching the peg has passed through it.</summary>
    public void EndPierce() => ManuallyEndHit();

    /// <summary>Ends the contact in progress, so that the next one counts as a new hit.</summary>
    public void ManuallyEndHit() => _beingHit = false;

    public override bool IsDelayedDeath() => !IndestructibleFromSlime();

    public override bool IsWaitingForDeath() => hit;

    public override bool ShouldDestroyPegOnHit() => !_slimedThisHit && !IndestructibleFromSlime() && !IsUnpoppable;

    public override bool SupportsPegType(PegType pType, SlimeType sType = SlimeType.None) =>
        pType is PegType.REGULAR or PegType.CRIT or PegType.BOMB or PegType.RESET
        || (pType == PegType.SLIME_ONLY && sType > slimeType);

    public override void DoPegCollision(PachinkoBall? pachinko, CollisionType cType)
    {
        if (!IsRealHit(pachinko))
        {
            return;
        }

        ApplyContactEffects(pachinko);
        PopAtOnceIfPierced(pachinko, cType);
        var wasHit = hit;
        if (!_beingHit)
        {
            (_beingHit, _timeHit) = (true, 0);
            _numBounces++;
            if (!wasHit)
            {
                var kind = pegType;
                PegHit(playAudio: true);
                ReportMultihit(pachinko, kind);
                FlingIfMeteorite(pachinko, _bombRelicFlingForce);
            }
        }

        if (!wasHit)
        {
            CheckForPachinkoBuff(pachinko);
        }

        if (cType == CollisionType.TRIGGER && _numBounces >= BouncesToPop)
        {
            // In this very step, so that the pierce ends where the aim line said, whatever the frame rate.
            SetActiveStatus(false);
        }
        else if (!_isWearing)
        {
            Run(WearDown());
        }
    }

    public override void PegHit(bool playAudio)
    {
        var kind = pegType;
        Cleared = true;
        OnPegHit?.Invoke(kind, this);
        ReportScore(kind, playAudio);
        SplashIfRefresh(kind);
        ConvertPegToType(PegType.REGULAR);
        if (_renderer is null)
        {
            return;
        }

        var goes = ShouldDestroyPegOnHit();
        Show(_effects.HitOn(kind, goes));
        if (goes)
        {
            hit = true;
            _renderer.Color = _colors.Hit;
            ShedCoat();
        }
        else if (_slimedThisHit)
        {
            Reset(BattleController.criticalActive);
            SetActiveStatus(true);
        }

        CheckForRelicBuff();
    }

    // A hit strip stays solid for a while, but no longer draws a magnet.
    internal override void SetSpent(bool spent) => hit = spent;

    /// <summary>Puts the peg into play or takes it out.</summary>
    public void SetActiveStatus(bool active)
    {
        _numBounces = 0;
        hit = false;
        _beingHit &= active;
        SetSolid(active);
        if (active && IndestructibleFromSlime())
        {
            Slime?.KeepShowing(slimeType);
        }
        else
        {
            Slime?.StartSlimeDestruction();
        }

        if (active)
        {
            slimeType = IndestructibleFromSlime() ? slimeType : SlimeType.None;
            ShowMaterial();
        }
        else
        {
            ShowGone();
        }
    }

    public override void Reset(bool criticalHitActive)
    {
        if (pegType is PegType.DESTROYED or PegType.DULL)
        {
            return;
        }

        pegType = PegType.REGULAR;
        _numBounces = 0;
        if (IsDisabled())
        {
            SetActiveStatus(true);
        }

        ShowBuff();
        ShowKind();
        _renderer?.Color = hit ? _colors.Cleared : criticalHitActive ? _colors.Bonus : _colors.Regular;
        hit = false;
    }

    /// <summary>Brings the peg back as the kind that it is.</summary>
    public void HardReset()
    {
        if (pegType != PegType.DESTROYED)
        {
            SetActiveStatus(true);
            ConvertPegToType(pegType);
        }
    }

    public override void ConvertPegToType(PegType type)
    {
        if (pegType == PegType.DESTROYED || RefusesToBecome(type) || _renderer is null)
        {
            return;
        }

        if (type is PegType.REGULAR or PegType.CRIT or PegType.RESET)
        {
            pegType = type;
            ShowKind();
            if (BattleController.criticalActive)
            {
                ConvertToBonusPeg();
            }
        }
        else
        {
            ConvertToOtherKind(type);
        }
    }

    public override void RemoveIfCleared()
    {
        if (_renderer is null)
        {
            return;
        }

        if (Cleared)
        {
            Collider.Enabled = false;
            FadeAway(_renderer, _resetOrCritSprite);
        }
        else if (pegType is PegType.CRIT or PegType.RESET)
        {
            pegType = PegType.REGULAR;
            ShowKind();
            _renderer.Color = _colors.Regular;
        }
    }

    protected override void OnEnable()
    {
        _isWearing = false;

        // The aim line's copy keeps its kind, on which the magnet's pull depends.
        if (pegType != PegType.DESTROYED && !this.IsOnBoardCopy())
        {
            base.OnEnable();
            (hit, _beingHit, _numBounces, pegType) = (false, false, 0, PegType.REGULAR);
        }
    }

    /// <summary>Watches over a contact, frame by frame, for as long as it lasts.</summary>
    private IEnumerator<Wait> WearDown()
    {
        _isWearing = true;
        do
        {
            yield return Wait.NextFrame;
            _timeHit += _beingHit ? Clock.Delta : 0;
            var restedOn = _beingHit && _timeHit > TimeToDisappear && !IsUnpoppable;
            if ((restedOn || _numBounces >= BouncesToPop) && !IsDisabled())
            {
                SetActiveStatus(false);
            }
        }
        while (_beingHit);
        _isWearing = false;
    }
}
