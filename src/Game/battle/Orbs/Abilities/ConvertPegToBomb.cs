/*
 * Counts its ball's hits through PegHitCounter and converts the peg on which the count is full.
 */
namespace Gorvax.Battle.Pachinko.BallBehaviours;

/// <summary>Turns some of the pegs that the ball hits into bombs.</summary>
public sealed class ConvertPegToBomb : PegHitCounter, IDescriptionParameters
{
    public bool convertsFirstPeg;
    public int hitsUntilConversion = 8;

    public IEnumerable<(string Name, object? Value)> DescriptionParameters =>
        [("BOMB_CONVERT_COUNT", hitsUntilConversion)];

    protected override void PegHit(Peg peg)
    {
        // Unsuitable pegs are not counted. By default the eighth suitable one converts; with
        // convertsFirstPeg, the first and the ninth.
        if (peg.SupportsPegType(Peg.PegType.BOMB) && CountHit(hitsUntilConversion, convertsFirstPeg))
        {
            peg.ConvertPegToType(Peg.PegType.BOMB);
        }
    }
}
