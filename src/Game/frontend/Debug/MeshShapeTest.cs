namespace Gorvax;

/// <summary>Gives its polygon a large slanted shape, on which to judge how long pegs are filled and shaded.</summary>
[NotInContent("A drawing aid, put on an object by hand when it is wanted.")]
public sealed class MeshShapeTest : Component
{
    protected override void OnStart() =>
        Require<PolygonRenderer>().Points = [new(1, 0), new(14, 0), new(15, 8), new(0, 8)];
}
