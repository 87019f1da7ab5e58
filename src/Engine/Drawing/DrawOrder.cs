namespace Gorvax.Engine.Drawing;

/// <summary>A place in the order of drawing. The greater of two is drawn on top.</summary>
/// <param name="Layer">Decides first.</param>
/// <param name="Order">Decides within a layer: higher is nearer.</param>
/// <param name="Depth">The z position, which decides next: smaller is nearer.</param>
/// <param name="Sequence">The place in the tree, which decides last: later is nearer.</param>
public readonly record struct DrawOrder(DrawLayer Layer, int Order, float Depth, int Sequence) : IComparable<DrawOrder>
{
    public int CompareTo(DrawOrder other) =>
        Layer != other.Layer ? Layer - other.Layer
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Depth != other.Depth ? other.Depth.CompareTo(Depth)
        : Sequence.CompareTo(other.Sequence);
}
