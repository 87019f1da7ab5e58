namespace Gorvax.Board;

/// <summary>A peg that the first hit arms and the second sets off.</summary>
public sealed partial class Bomb : Peg
{
    public float bombFlingForce = 1200;
    public int HitCount;

    public bool detonated { get; private set; }
}
