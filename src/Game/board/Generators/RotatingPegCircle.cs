namespace Gorvax.Battle.PegBehaviour;

/// <summary>A ring of pegs that turns, and with it whatever else hangs under its object.</summary>
public sealed class RotatingPegCircle : LatePegGenerator
{
    /// <summary>What the ring is made of, if not the board's usual peg.</summary>
    public Template? pegPrefab;
    public int numPegs = 15;
    public float radius = 1;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float rotateSpeed = 1;

    private List<Peg> _keptUpright = [];

    protected override void CreatePegs()
    {
        var template = pegPrefab ?? Object.GetInParents<PegBoard>()?.pegPrefab;
        for (var i = 0; template is not null && i < numPegs; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / numPegs);
            var place = new Vector3(sin, cos, 0) * radius;
            _pegs.Add(template.Spawn(Object, peg => peg.Transform.LocalPosition = place).Require<Peg>());
        }

        _keptUpright = Object.GetAllInChildren<Peg>().FindAll(static peg => peg is not LongPeg);
    }

    // The aim line's copy turns too, step for step.
    protected override void OnPhysicsStep()
    {
        Transform.LocalRotation += rotateSpeed * Clock.Step;
        foreach (var peg in _keptUpright)
        {
            peg.Transform.Rotation = 0;
        }
    }
}
