namespace Gorvax.Engine.Physics;

/// <summary>
/// Draws whatever moved in the last physics step between where it was and where it is, so that motion is smooth at
/// any refresh rate. The poses are put back bit for bit after drawing: no rule ever sees a blended one.
/// </summary>
internal sealed class StepBlender
{
    // Further than any body flies in a step. Such a move is a jump, and is shown as one.
    private const float LongestGlide = 2.5f;

    private readonly HashSet<Transform> _noted = [];
    private readonly List<Move> _moves = [];
    private readonly List<(Transform Transform, Pose Pose)> _truePoses = [];

    /// <summary>Whether moves belong to a physics step now. What contact listeners place, for one, does not.</summary>
    public bool IsWatching { get; set; }

    /// <summary>Called before a transform's position or rotation changes.</summary>
    public static void NoteMove(Transform transform)
    {
        if (Runtime.Current is { Blender: { IsWatching: true } blender } && transform.Object.IsActive
            && blender._noted.Add(transform))
        {
            blender._moves.Add(new Move(transform, Pose.Of(transform), default));
        }
    }

    public void BeginStep()
    {
        _noted.Clear();
        _moves.Clear();
        IsWatching = true;
    }

    public void EndStep()
    {
        IsWatching = false;
        for (var i = 0; i < _moves.Count; i++)
        {
            _moves[i] = _moves[i] with { To = Pose.Of(_moves[i].Transform) };
        }
    }

    public void ShowBetweenSteps()
    {
        var blend = Clock.StepBlend;
        foreach (var (transform, from, to) in _moves)
        {
            // What has been placed since the step stays where it was put.
            var now = Pose.Of(transform);
            _truePoses.Add((transform, now));
            if (now.Position == to.Position && Vector3.Distance(from.Position, to.Position) < LongestGlide)
            {
                transform.LocalPosition = Vector3.Lerp(from.Position, to.Position, blend);
            }

            if (now.Rotation == to.Rotation)
            {
                var turn = Maths.Wrap(to.Rotation - from.Rotation + 180, 360) - 180;
                transform.LocalRotation = to.Rotation - turn * (1 - blend);
            }
        }
    }

    public void Restore()
    {
        foreach (var (transform, pose) in _truePoses)
        {
            (transform.LocalPosition, transform.LocalRotation) = pose;
        }

        _truePoses.Clear();
    }

    private readonly record struct Pose(Vector3 Position, float Rotation)
    {
        public static Pose Of(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);
    }

    private readonly record struct Move(Transform Transform, Pose From, Pose To);
}
