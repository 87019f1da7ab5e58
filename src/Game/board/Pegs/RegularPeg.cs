namespace Gorvax.Board;

/// <summary>The ordinary round peg.</summary>
public partial class RegularPeg : Peg
{
    public float bombRelicFlingForce => 450;
}
