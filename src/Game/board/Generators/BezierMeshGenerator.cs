namespace Gorvax.Battle.PegBehaviour;

/// <summary>Builds the long pegs for the curves on and below its object, and gives them their looks.</summary>
public sealed class BezierMeshGenerator : Component
{
    public Template longPegPrefab = null!;
    public LongPegMaterial activeMaterial = null!;
    public LongPegMaterial refreshMaterial = null!;
    public LongPegMaterial critMaterial = null!;
    public LongPegMaterial destroyedMaterial = null!;
    public float timeToDisappear = 0.5f;
    public float damageMultiplier = 1;
    public LongPeg.LongPegColors colors = new();
    public Sprite resetSprite = null!;
    public Sprite critSprite = null!;

    /// <summary>Builds a long peg between each sample and the next. They are in the space of the holder.</summary>
    public void GenerateMeshArray(SceneObject holder, List<(Vector2 Position, Vector2 Normal)> samples)
    {
        foreach (var (west, east) in samples.Zip(samples.Skip(1)))
        {
            var center = (west.Position + east.Position) / 2;
            var half = east.Position - center;
            Vector2[] outline = [-half - west.Normal, half - east.Normal, half + east.Normal, -half + west.Normal];
            longPegPrefab.Spawn(holder, peg => GenerateMesh(peg, center, outline));
        }
    }

    private void GenerateMesh(SceneObject pegObject, Vector2 center, Vector2[] outline)
    {
        pegObject.Transform.LocalPosition = center.WithZ();
        pegObject.Require<PolygonRenderer>().Points = [.. outline];
        pegObject.GetAllInChildren<PolygonCollider>().ForEach(collider => collider.Points = outline);

        var peg = pegObject.Require<LongPeg>();
        peg.DamageMultiplier = damageMultiplier;
        peg.SetMaterials(activeMaterial, refreshMaterial, critMaterial, destroyedMaterial);
        peg.Initialize(timeToDisappear, colors, resetSprite, critSprite);
    }
}
