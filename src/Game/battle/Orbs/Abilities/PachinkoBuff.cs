namespace Gorvax.Battle.Pachinko;

/// <summary>Makes each peg that the ball touches worth more from then on.</summary>
public sealed class PachinkoBuff : Component, IDescriptionParameters
{
    public int buffAmount = 1;

    public IEnumerable<(string Name, object? Value)> DescriptionParameters => [(LocParamKeys.BUFF_AMOUNT, buffAmount)];
}
