namespace Gorvax.Battle.Pachinko;

/// <summary>Makes every peg that the ball touches worth more for the rest of the battle.</summary>
public sealed class PachinkoBuff : Component
{
    public int buffAmount = 1;
}
