/*
 * Handles the life of a round peg from hit to pop to refresh. DoPegCollision filters the ball's
 * contacts and passes real ones to PegHit, which scores and then pops the peg or leaves it
 * standing. Reset makes it a solid regular peg again but leaves Cleared set, so ShowKind and
 * RemoveIfCleared still know that it was once hit.
 */
using Gorvax.Battle;
using Gorvax.Battle.Pachinko;
using Gorvax.Battle.PegBehaviour;
using Gorvax.Relics;

namespace Gorvax;

/// <summary>The ordinary round peg. It pops when hit and comes back when the board is refreshed.</summary>
public partial class RegularPeg : ConvertiblePeg, IContactListener
{
    private const float BOMB_RELIC_FLING_FORCE = 450;

    public float bombRelicFlingForce => BOMB_RELIC_FLING_FORCE;

    public void OnContact(in Contact contact) =>
        DoPegCollision(contact.Other.Get<PachinkoBall>(), CollisionType.COLLIDER);

    public override void DoPegCollision(PachinkoBall? pachinko, CollisionType cType)
    {
        if (!IsRealHit(pachinko))
        {
            return;
        }

        ApplyContactEffects(pachinko);
        // Multihit counts as extra bounces on top of the one that PegHit adds: level 2 makes a
        // single contact worth 3. A missing or negative level adds nothing.
        _numBounces += Math.Max(0, pachinko.Get<Multihit>()?.multihitLevel ?? 0);
        PopAtOnceIfPierced(pachinko, cType);
        PegHit(playAudio: true);
        if (pachinko.IsFiring())
        {
            ReportMultihit(pachinko, pegType);
            FlingIfMeteorite(pachinko, bombRelicFlingForce);
        }

        CheckForPachinkoBuff(pachinko);
    }

    public override void PegHit(bool playAudio)
    {
        // Saved first because Reset turns a refresh peg into a regular one, while the event, score
        // and flash below must still report the kind that was hit.
        var kind = pegType;
        Cleared = true;
        _numBounces++;
        if (kind == PegType.RESET)
        {
            Reset(BattleController.criticalActive);
            SplashIfRefresh(kind);
        }

        if (slimeType == SlimeType.HealSlime && !_slimedThisHit)
        {
            PlayerHealthController.OnExternalHealRequested?.Invoke(1);
        }

        OnPegHit?.Invoke(kind, this);
        ReportScore(kind, playAudio);

        var pops = ShouldDestroyPegOnHit();
        Show(_effects.HitOn(kind, pops));
        if (pops)
        {
            SetSolid(false);
            PlayDestructionAnimation();
            ShedCoat();
        }
        else if (_slimedThisHit)
        {
            Reset(BattleController.criticalActive);
        }

        CheckForRelicBuff();
    }

    /// <summary>
    /// Without a lasting coat or UNPOPPABLE_PEGS, the first hit pops the peg. With either, the
    /// bounces decide: if BouncesToPop is 4, the peg pops once _numBounces reaches 3. PegHit has
    /// already counted the current hit.
    /// </summary>
    public override bool ShouldDestroyPegOnHit()
    {
        if (_slimedThisHit || pegType is PegType.DESTROYED or PegType.DULL)
        {
            return false;
        }

        return _numBounces >= BouncesToPop - 1
            || (!IndestructibleFromSlime() && !relicManager.RelicEffectActive(RelicEffect.UNPOPPABLE_PEGS));
    }

    public override void Reset(bool criticalHitActive)
    {
        if (pegType is PegType.DESTROYED or PegType.DULL)
        {
            return;
        }

        pegType = PegType.REGULAR;
        if (IndestructibleFromSlime())
        {
            Slime?.KeepShowing(slimeType);
        }
        else if (IsDisabled() && slimeType != SlimeType.None)
        {
            // PutOnCoat stopped the flicker. A peg that popped under a passing coat gets it back
            // here.
            Get<FlickeringPeg>()?.StartFlicker();
        }

        SetSolid(true);
        _numBounces = 0;
        ShowBuff();
        ResetRendererStatus();
        ShowKind(criticalHitActive);
    }

    public override bool SupportsPegType(PegType pType, SlimeType sType = SlimeType.None) => pType switch
    {
        PegType.BOMB => true,
        PegType.SLIME_ONLY => sType > slimeType,
        PegType.REGULAR or PegType.CRIT or PegType.RESET or PegType.DULL => pegType != PegType.DULL,
        _ => false,
    };

    public override void ConvertPegToType(PegType type)
    {
        if (_renderer is null || pegType == PegType.DESTROYED || RefusesToBecome(type))
        {
            return;
        }

        HideBuff();
        if (type is PegType.CRIT or PegType.RESET or PegType.DULL)
        {
            pegType = type;
            ShowKind(BattleController.criticalActive);
        }
        else
        {
            ConvertToOtherKind(type);
        }

        AdjustAlpha();
    }

    public override void RemoveIfCleared()
    {
        if (_renderer is null || pegType == PegType.DESTROYED)
        {
            return;
        }

        if (Cleared && !IndestructibleFromSlime())
        {
            Collider.Enabled = false;
            // Stopped before the fade so that the two do not both drive the peg's look.
            Get<FlickeringPeg>()?.StopFlicker();
            FadeAway(_renderer);
        }
        else if (pegType is not (PegType.REGULAR or PegType.DULL))
        {
            pegType = PegType.REGULAR;
            ShowKind(criticalHitActive: false);
        }
    }

    protected override void PutOnCoat()
    {
        base.PutOnCoat();
        if (TryGet(out FlickeringPeg? flicker))
        {
            flicker.StopFlicker();
            // Restores full colour, since the flicker may have stopped at any point.
            ResetRendererStatus();
        }
    }
}
