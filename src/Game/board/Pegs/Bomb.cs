using Gorvax.Battle.Pachinko;
using Gorvax.Relics;

namespace Gorvax;

/// <summary>A peg that one hit arms and a second sets off. The battle then throws it at the enemies.</summary>
public sealed class Bomb : Peg, IContactListener
{
    private const string HitsParameter = "NumHits";
    private const string BlownState = "SetInvis";

    public float bombFlingForce = 1200;
    public bool isRigged;
    public AnimationGraph riggedAnim = null!;

    /// <summary>1 is armed; more is set off.</summary>
    public int HitCount;

    [Content] private Surface? _explodeMaterial;
    [Content] private PegSfx? _pegSfx;

    private Surface? _untouchedMaterial;
    private Animator? _animator;
    private bool _detonatedThisTurn;
    private bool _inited;

    public bool detonated { get; private set; }

    public bool ShouldExplode() => HitCount > 1;

    public override bool IsDisabled() => !Object.IsActive;

    public override bool SupportsPegType(PegType pType, SlimeType sType = SlimeType.None) => false;

    public override void ConvertPegToType(PegType type) => Log.Warning($"Attempted to convert a bomb to {type}");

    public override void RemoveIfCleared() => Log.Warning("Attempted to clear a bomb peg");

    public void OnContact(in Contact contact)
    {
        if (_inited)
        {
            DoPegCollision(contact.Other.Get<PachinkoBall>(), CollisionType.COLLIDER);
        }
    }

    public override void DoPegCollision(PachinkoBall? pachinko, CollisionType cType)
    {
        if (pachinko is null || !(pachinko.IsDummy || pachinko.IsFiring()))
        {
            return;
        }

        if (HitCount == 0 && (pachinko.Object.Has<DetonateBomb>() || pachinko.Object.Has<Multihit>()))
        {
            HitCount = 1;
        }

        if (!pachinko.IsDummy)
        {
            PegHit(playAudio: true);
        }

        // The aim line's ball leaves the count alone, but must still show the fling.
        if (pachinko.IsDummy ? HitCount > 0 : ShouldExplode())
        {
            Fling(pachinko, bombFlingForce);
            pachinko.SpendInReplay(this);
        }
    }

    public override void PegHit(bool playAudio)
    {
        if (!_inited)
        {
            return;
        }

        SetHitCount(HitCount + 1);
        OnPegHit?.Invoke(PegType.BOMB, this);
        if (!ShouldExplode())
        {
            Get<SoundSource>()?.PlayOnce(_pegSfx?.BombBeforeExplosionSfx);
            Collider.Surface = _explodeMaterial;
            Show(_effects.Knock);
        }
        else if (!detonated)
        {
            Detonate();
        }
    }

    public void Reset()
    {
        Collider.Enabled = true;
        Collider.Surface = _untouchedMaterial;
        detonated = false;
        SetHitCount(relicManager.RelicEffectActive(RelicEffect.BOMBS_ONE_HIT) ? 1 : 0);
    }

    public void CompletelyResetBomb() => Reset();

    /// <summary>Brings back a bomb that went off in an earlier turn.</summary>
    public override void Reset(bool criticalHitActive)
    {
        if (detonated && !_detonatedThisTurn)
        {
            Object.SetActive(true);
            Reset();
        }
    }

    public void BombsThrown() => _detonatedThisTurn = false;

    public void ConvertToRigged()
    {
        isRigged = true;
        _animator?.Graph = riggedAnim;
        SetHitCount(HitCount);
    }

    /// <summary>Lets balls pass through the bomb, which they then cannot hit.</summary>
    public void ConvertToTrigger() => Collider.IsTrigger = true;

    public void ConvertToCollider() => Collider.IsTrigger = false;

    protected override void OnCreate()
    {
        // At once, because whoever hears of a new bomb tells it from a peg by its kind.
        pegType = PegType.BOMB;
        _untouchedMaterial = Collider.Surface;
        _inited = this.IsOnBoardCopy();
        _animator = _inited ? null : Get<Animator>();
    }

    protected override void OnEnable()
    {
        if (!this.IsOnBoardCopy())
        {
            RelicManager.OnRelicAdded += ArmIfOneHit;
        }

        // An animator forgets while it is switched off, and an armed bomb must still look armed.
        SetHitCount(HitCount);
        if (!_inited)
        {
            After(Wait.NextFrame, TakeOnRelics);
        }
    }

    protected override void OnDisable() => RelicManager.OnRelicAdded -= ArmIfOneHit;

    protected override void OnLateFrame()
    {
        if (detonated && _animator?.StateName == BlownState)
        {
            Object.SetActive(false);
        }
    }

    private void TakeOnRelics()
    {
        if (isRigged || relicManager.RelicEffectActive(RelicEffect.ALL_BOMBS_RIGGED))
        {
            ConvertToRigged();
        }

        SetHitCount(relicManager.RelicEffectActive(RelicEffect.BOMBS_ONE_HIT) ? 1 : HitCount);
        _inited = true;
    }

    private void ArmIfOneHit(Relic relic)
    {
        if (relic.effect == RelicEffect.BOMBS_ONE_HIT && HitCount == 0)
        {
            SetHitCount(1);
        }
    }

    private void Detonate()
    {
        relicManager.AttemptUseRelic(RelicEffect.BOMBS_ONE_HIT);
        detonated = _detonatedThisTurn = true;
        if (relicManager.AttemptUseRelic(RelicEffect.BOMB_SPLASH))
        {
            var stillBlasting = BlastingBombsAround(RelicManager.BOMB_SPLASH_DISTANCE);
            HitPegsAround(Transform.Point, RelicManager.BOMB_SPLASH_DISTANCE);
            stillBlasting.ForEach(bomb => bomb.PegHit(playAudio: false));
        }

        Get<SoundSource>()?.PlayOnce(_pegSfx?.BombExplosionSfx);
        Show(_effects.Blast);
        Collider.Enabled = false;
        OnPegDestroyed?.Invoke(PegType.BOMB, this);
    }

    // A bomb that went off earlier shows its blast with its collider already off, so no overlap query finds it; a
    // splash still strikes it, which only counts the hit. They are gathered before this splash sets off any more.
    private List<Bomb> BlastingBombsAround(float distance) =>
        Stage.FindAll<Bomb>().FindAll(bomb => bomb != this && bomb.detonated && !bomb.Collider.Enabled
            && Vector2.Distance(bomb.Collider.Bounds.Center, Transform.Point) <= distance + bomb.Collider.Bounds.Width / 2);

    private void SetHitCount(int count)
    {
        HitCount = count;
        _animator?.Set(HitsParameter, count);
    }
}
