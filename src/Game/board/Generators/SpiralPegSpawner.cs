namespace Gorvax.Battle.PegBehaviour;

/// <summary>Arms of pegs that wind outwards, clockwise from the top.</summary>
public sealed class SpiralPegSpawner : PegGenerator
{
    private const float FirstDistance = 0.5f;

    public int numArms = 5;
    public int numPegsPerArm = 20;

    /// <summary>Radians from one peg to the next.</summary>
    public float angleChange = 6;
    public float distanceChange = 0.4f;

    protected override IEnumerable<Vector2> Pattern()
    {
        for (var arm = 0; arm < numArms; arm++)
        {
            for (var i = 0; i < numPegsPerArm; i++)
            {
                var (sin, cos) = MathF.SinCos(arm * MathF.Tau / numArms + i * angleChange);
                yield return new Vector2(sin, cos) * (FirstDistance + i * distanceChange);
            }
        }
    }
}
