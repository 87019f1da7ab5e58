namespace Gorvax;

/// <summary>Makes the ball split in two on the first pegs that it hits.</summary>
public sealed class Multiball : Component, IDescriptionParameters
{
    public int multiballLevel = 2;

    public IEnumerable<(string Name, object? Value)> DescriptionParameters =>
        [(LocParamKeys.MULTIBALL_LEVEL, multiballLevel)];
}
