using System.Diagnostics.CodeAnalysis;
using Gorvax.Battle.Pachinko;
using Gorvax.Battle.PegBehaviour;
using Gorvax.Relics;

namespace Gorvax;

/// <summary>
/// The rules that round and long pegs share: they follow the turn, take slime and turn into other kinds.
/// </summary>
public abstract class ConvertiblePeg : Peg
{
    [Content] protected Template _bombPrefab = null!;
    [Content] protected Template? _slimePrefab;
    [Content] protected float _endBattleFadeTime = 1;

    protected bool _slimedThisHit;
    protected Surface? _defaultPhysicsMat;

    // Made when the peg is first slimed: most never are, and the aim line copies the whole board for every shot.
    private PegSlime? _slimeBehaviour;
    private SceneObject? _halo;
    private Template? _haloShown;

    protected PegSlime? Slime => _slimeBehaviour;

    /// <summary>Whether an orb that slimes pegs may count a contact with this one.</summary>
    protected virtual bool CanBeSlimedByBall => true;

    public abstract bool ShouldDestroyPegOnHit();

    /// <summary>Shows that a crit is active.</summary>
    public abstract void ConvertToBonusPeg();

    public override bool IsDisabled() => !Collider.Enabled;

    /// <summary>Readies a peg that is still in play for the next turn.</summary>
    public void SoftReset()
    {
        if (pegType == PegType.REGULAR && !IsDisabled())
        {
            Reset(criticalHitActive: false);
        }
    }

    public override void ApplySlimeToPeg(SlimeType sType)
    {
        if (SupportsPegType(PegType.SLIME_ONLY, sType))
        {
            slimeType = sType;
            PutOnCoat();
        }
    }

    protected override void OnCreate() => _defaultPhysicsMat = Collider.Surface;

    protected override void OnEnable()
    {
        if (!this.IsOnBoardCopy())
        {
            BattleController.onCriticalHitActivated += ConvertToBonusPeg;
            BattleController.OnTurnComplete += SoftReset;
        }
    }

    protected override void OnDisable()
    {
        if (!this.IsOnBoardCopy())
        {
            BattleController.onCriticalHitActivated -= ConvertToBonusPeg;
            BattleController.OnTurnComplete -= SoftReset;
        }
    }

    protected override void OnStart()
    {
        if (slimeType != SlimeType.None && _slimeBehaviour is null && !this.IsOnBoardCopy())
        {
            PutOnCoat();
        }
    }

    /// <summary>Shows the coat and gives the collider its feel.</summary>
    protected virtual void PutOnCoat()
    {
        _slimeBehaviour ??= _slimePrefab?.Spawn(Object).Get<PegSlime>();
        _slimeBehaviour?.ApplySlime(slimeType);
        Collider.Surface = _slimeBehaviour?.GetMaterialForSlimeType(slimeType, _defaultPhysicsMat);
    }

    /// <summary>Hides the coat of a peg that is leaving play. Only a persistent one will come back with it.</summary>
    protected void ShedCoat()
    {
        if (slimeType == SlimeType.None)
        {
            return;
        }

        Slime?.StartSlimeDestruction();
        if (!IndestructibleFromSlime())
        {
            slimeType = SlimeType.None;
            Collider.Surface = _defaultPhysicsMat;
        }
    }

    /// <summary>Whether a contact counts. The aim line's ball only takes the peg out of its own replay.</summary>
    protected bool IsRealHit([NotNullWhen(true)] PachinkoBall? pachinko)
    {
        if (pachinko is { IsDummy: true } && ShouldDestroyPegOnHit())
        {
            pachinko.SpendInReplay(this);
        }

        return pachinko is { IsDummy: false } && pegType != PegType.DESTROYED;
    }

    /// <summary>Lets a relic or the orb turn the peg into a bomb or slime it. At most one of them gets to.</summary>
    protected void ApplyContactEffects(PachinkoBall pachinko)
    {
        if (SupportsPegType(PegType.BOMB) && relicManager.AttemptUseRelic(RelicEffect.SPAWN_BOMB_ON_PEG_HITS))
        {
            Run(WaitAndConvertToBomb());
            return;
        }

        var coat = CoatFrom(pachinko);
        _slimedThisHit = coat != SlimeType.None;
        if (_slimedThisHit)
        {
            ApplySlimeToPeg(coat);
        }
    }

    protected void PopAtOnceIfPierced(PachinkoBall pachinko, CollisionType cType)
    {
        if (cType == CollisionType.TRIGGER && pachinko.Object.Has<PierceBehavior>())
        {
            _numBounces = BouncesToPop;
        }
    }

    protected void FlingIfMeteorite(PachinkoBall pachinko, float force)
    {
        if (pachinko.meteoriteEnabled && relicManager.AttemptUseRelic(RelicEffect.BOMB_FORCE_ALWAYS))
        {
            Fling(pachinko, force);
        }
    }

    protected void SplashIfRefresh(PegType kind)
    {
        if (kind == PegType.RESET && relicManager.AttemptUseRelic(RelicEffect.REFRESH_PEGS_SPLASH))
        {
            Run(RefreshSplash());
        }
    }

    protected bool RefusesToBecome(PegType type)
    {
        var clobbers = pegType == PegType.RESET && type == PegType.CRIT;
        if (clobbers)
        {
            Log.Warning("Crit potion is attempting to clobber a reset potion!");
        }

        return clobbers;
    }

    /// <summary>For a kind that the peg cannot show itself: it can only give way to a bomb.</summary>
    protected void ConvertToOtherKind(PegType type)
    {
        if (type == PegType.BOMB)
        {
            var bomb = GiveWayToBomb();
            OnPegAdded?.Invoke(bomb);
        }
        else
        {
            Log.Warning($"Attempted to turn a peg into an unsupported peg type {type}");
        }
    }

    /// <summary>Puts a bomb in the peg's place for good.</summary>
    protected SceneObject GiveWayToBomb()
    {
        pegType = PegType.DESTROYED;
        HidePeg();
        return _bombPrefab.SpawnAt(Transform.Position, rotation: 0, Object);
    }

    public virtual void HidePeg()
    {
        Slime?.StartSlimeDestruction();
        Collider.Enabled = false;
        HideBuff();
        ShowHalo(PegType.DESTROYED);
    }

    /// <summary>Shows the glow of a special kind, or none.</summary>
    protected void ShowHalo(PegType kind)
    {
        var halo = _effects.HaloOf(kind);
        if (halo != _haloShown)
        {
            _halo?.Destroy();
            _halo = halo?.Spawn(Object);
            _haloShown = halo;
        }
    }

    /// <summary>Fades the peg out and then switches it off. What lies on it must be gone a moment sooner.</summary>
    protected void FadeAway(Renderer body, params ReadOnlySpan<Renderer?> trimmings)
    {
        ShowHalo(PegType.DESTROYED);
        body.FadeTo(0, _endBattleFadeTime).OnComplete(Disable);
        _pegText?.FadeTo(0, _endBattleFadeTime - 0.01f);
        foreach (var trimming in trimmings)
        {
            trimming?.FadeTo(0, _endBattleFadeTime - 0.01f);
        }
    }

    public void Disable() => Object.SetActive(false);

    private SlimeType CoatFrom(PachinkoBall pachinko)
    {
        if (pachinko.TryGet(out PachinkoPegSlimer? slimer) && CanBeSlimedByBall
            && SupportsPegType(PegType.SLIME_ONLY, slimer.slimeType) && slimer.ShouldSlimeCurrentPeg(this))
        {
            return slimer.slimeType;
        }

        return SupportsPegType(PegType.SLIME_ONLY, SlimeType.HealSlime)
            && relicManager.AttemptUseRelic(RelicEffect.APPLIES_HEALING_SLIME)
                ? SlimeType.HealSlime
                : SlimeType.None;
    }

    private IEnumerator<Wait> WaitAndConvertToBomb()
    {
        yield return Wait.FrameEnd;
        ConvertPegToType(PegType.BOMB);
    }
}
