namespace Gorvax;

/// <summary>Makes each peg that the ball hits count several times.</summary>
public sealed class Multihit : Component
{
    public int multihitLevel;
}
