namespace Gorvax.Board;

/// <summary>A bar-shaped peg, which stays in the way for a while after it is hit.</summary>
public sealed partial class LongPeg : Peg
{
    public bool hit { get; private set; }
}
