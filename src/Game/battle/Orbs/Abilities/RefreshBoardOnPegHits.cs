/*
 * Counts its ball's hits on regular pegs through PegHitCounter, and resets the field when the
 * count is full.
 */
namespace Gorvax.Battle.Pachinko.BallBehaviours;

/// <summary>Refreshes the board after every so many ordinary pegs.</summary>
public sealed class RefreshBoardOnPegHits : PegHitCounter, IDescriptionParameters
{
    public bool refreshesOnFirstHit;
    public int hitsUntilRefresh = 7;

    public IEnumerable<(string Name, object? Value)> DescriptionParameters => [("REFRESH_PEG_COUNT", hitsUntilRefresh)];

    protected override void PegHit(Peg peg)
    {
        // The type is tested first, so other pegs do not count. By default hits 7 and 14 refresh;
        // with refreshesOnFirstHit, 1 and 8.
        if (peg.pegType == Peg.PegType.REGULAR && CountHit(hitsUntilRefresh, refreshesOnFirstHit))
        {
            ResetBoard();
        }
    }

    private static void ResetBoard()
    {
        Peg.OnPegDestroyedMutable?.Invoke(Peg.PegType.RESET);
        Battle?.ResetField(initialAssignment: false);
    }
}
