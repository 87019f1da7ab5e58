namespace Gorvax.Battle.Pachinko;

/// <summary>Makes the ball coat some of the pegs that it hits.</summary>
public sealed class PachinkoPegSlimer : Component, IDescriptionParameters
{
    public int slimeEveryXPegs = 5;
    public Peg.SlimeType slimeType;

    private int _currentHits;

    public IEnumerable<(string Name, object? Value)> DescriptionParameters => [("SLIME_X_PEGS_HIT", slimeEveryXPegs)];

    /// <summary>Counts the hit, unless the peg already wears this coat or a stronger one.</summary>
    public bool ShouldSlimeCurrentPeg(Peg currentPeg)
    {
        if (currentPeg.slimeType >= slimeType || ++_currentHits < slimeEveryXPegs)
        {
            return false;
        }

        _currentHits = 0;
        return true;
    }
}
