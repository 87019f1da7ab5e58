namespace Gorvax.Battle.Pachinko;

/// <summary>Makes each peg that the ball hits count several times.</summary>
public sealed class Multihit : Component, IDescriptionParameters
{
    /// <summary>How many repeats follow each hit.</summary>
    public int multihitLevel = 2;

    public IEnumerable<(string Name, object? Value)> DescriptionParameters =>
        [(LocParamKeys.MULTIHIT_LEVEL, multihitLevel + 1)];
}
