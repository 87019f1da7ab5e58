namespace Gorvax.Battle.Pachinko;

/// <summary>Coats one in every few pegs that the ball hits with slime.</summary>
public sealed class PachinkoPegSlimer : Component
{
    public int slimeEveryXPegs = 5;
    public Peg.SlimeType slimeType;

    private int _currentHits;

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
