namespace Gorvax.Battle.Pachinko.BallBehaviours;

/// <summary>Moves the crit and refresh pegs after every so many hits.</summary>
public sealed class ShuffleSpecialPegsOnHit : PegHitCounter, IDescriptionParameters
{
    public int hitsUntilRefresh = 5;

    public IEnumerable<(string Name, object? Value)> DescriptionParameters =>
        [(LocParamKeys.SHUFFLE_HITS, hitsUntilRefresh)];

    public void ClearNumHits() => _currentHits = 0;

    protected override void PegHit(Peg peg)
    {
        // A special peg counts, but must not be moved from under the ball that has just earned it.
        if (++_currentHits >= hitsUntilRefresh && peg.pegType == Peg.PegType.REGULAR)
        {
            ClearNumHits();
            Battle?.pegManager?.ShuffleSpecialPegs(forceRefresh: true);
        }
    }
}
