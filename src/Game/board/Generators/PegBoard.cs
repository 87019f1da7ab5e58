namespace Gorvax.Battle.PegBehaviour;

/// <summary>The root of a layout of pegs.</summary>
public sealed class PegBoard : Component
{
    /// <summary>What the generators below it lay unless they say otherwise.</summary>
    public Template pegPrefab = null!;
}
