namespace Gorvax;

/// <summary>One of the looks of a long peg.</summary>
public sealed class LongPegMaterial : Asset
{
    public Color Color = Color.White;
    public float Bevel = 0.12f;
    public float Inset = 0.02f;

    public void ApplyTo(PolygonRenderer renderer) =>
        (renderer.Color, renderer.Bevel, renderer.Inset) = (Color, Bevel, Inset);
}
