/*
 * A real peg without a twin copies itself at the start and links the two both ways, so that the
 * copy makes no third. Each then listens to the hits on all pegs, picks out its own and passes the
 * hit to the other through MirroredHit. Board copies neither listen nor make twins.
 */
namespace Gorvax.Battle.PegBehaviour;

/// <summary>A peg with a twin across the board. A hit on either is a hit on both.</summary>
public sealed class MirroredPeg : Component
{
    public Vector2 mirrorVector = new(-1, 0);

    /// <summary>The twin. A peg without one makes it.</summary>
    public MirroredPeg? mirrorPair;

    private Peg _peg = null!;
    private bool _hit;

    public void MirroredHit()
    {
        if (!_hit && !_peg.IsDisabled())
        {
            _peg.PegHit(playAudio: true);
        }
    }

    protected override void OnCreate() => _peg = Require<Peg>();

    protected override void OnEnable()
    {
        if (!this.IsOnBoardCopy())
        {
            BattleController.onRefreshPotionActivated += ForgetHit;
            Peg.OnPegHit += CheckForPegHit;
        }
    }

    protected override void OnDisable()
    {
        ForgetHit();
        if (!this.IsOnBoardCopy())
        {
            BattleController.onRefreshPotionActivated -= ForgetHit;
            Peg.OnPegHit -= CheckForPegHit;
        }
    }

    protected override void OnStart()
    {
        if (mirrorPair is not null || this.IsOnBoardCopy())
        {
            return;
        }

        // Flips about the world's x = 0: a peg at x = 3 gets its twin at x = -3.
        var place = Transform.Position * new Vector3(mirrorVector.X < 0 ? -1 : 1, 1, 1);
        var twin = Object.CopyAt(place, rotation: 0, Object.Parent);
        mirrorPair = twin.Require<MirroredPeg>();
        mirrorPair.mirrorPair = this;
        Peg.OnPegAdded?.Invoke(twin);
    }

    private void CheckForPegHit(Peg.PegType pegType, Peg peg)
    {
        if (peg == _peg && pegType != Peg.PegType.RESET)
        {
            // Set before the hit is passed on, because the twin's own hit comes straight back
            // through MirroredHit and would otherwise bounce between them.
            _hit = true;
            After(Wait.FrameEnd, ForgetHit);
            mirrorPair?.MirroredHit();
        }
    }

    private void ForgetHit() => _hit = false;
}
