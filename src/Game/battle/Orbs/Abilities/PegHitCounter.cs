namespace Gorvax.Battle.Pachinko.BallBehaviours;

/// <summary>The base of the abilities that go off after every so many of their ball's peg hits.</summary>
public abstract class PegHitCounter : Component
{
    protected int _currentHits;

    private bool _hasHitPeg;

    protected static BattleController? Battle => Stage.FindWithTag("GameController")?.Get<BattleController>();

    /// <summary>A real ball hit the peg, which has not reacted yet.</summary>
    protected abstract void PegHit(Peg peg);

    /// <summary>Counts a hit and says whether the ability is due. A first hit that is due does not count.</summary>
    protected bool CountHit(int interval, bool isDueOnFirst)
    {
        var isFirst = !_hasHitPeg;
        _hasHitPeg = true;
        if (!(isFirst && isDueOnFirst) && ++_currentHits < interval)
        {
            return false;
        }

        _currentHits = 0;
        return true;
    }

    protected override void OnEnable() => Require<PachinkoBall>().OnPachinkoBallPegHit += PegHit;

    protected override void OnDisable() => Get<PachinkoBall>()?.OnPachinkoBallPegHit -= PegHit;
}
