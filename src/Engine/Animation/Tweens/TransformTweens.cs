namespace Gorvax.Engine.Animation;

/// <summary>Tweens that move, turn and scale an object. Points are in the world unless a name says "Local".</summary>
public static class TransformTweens
{
    public static ValueTween MoveTo(this Transform it, Vector3 position, float seconds) =>
        Vector(it, () => it.Position, value => it.Position = value, position, seconds);

    public static ValueTween MoveLocalTo(this Transform it, Vector3 position, float seconds) =>
        Vector(it, () => it.LocalPosition, value => it.LocalPosition = value, position, seconds);

    public static ValueTween MoveXTo(this Transform it, float x, float seconds) =>
        Number(it, () => it.Point.X, value => it.Point = it.Point with { X = value }, x, seconds);

    public static ValueTween MoveYTo(this Transform it, float y, float seconds) =>
        Number(it, () => it.Point.Y, value => it.Point = it.Point with { Y = value }, y, seconds);

    /// <summary>Tweens the local scale.</summary>
    public static ValueTween ScaleTo(this Transform it, Vector2 scale, float seconds) =>
        Vector(it, () => it.LocalScale.WithZ(), value => it.LocalScale = value.XY(), scale.WithZ(), seconds);

    /// <inheritdoc cref="ScaleTo(Transform, Vector2, float)"/>
    public static ValueTween ScaleTo(this Transform it, float scale, float seconds) =>
        it.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Tweens the local rotation, the long way round if the numbers say so.</summary>
    public static ValueTween RotateTo(this Transform it, float degrees, float seconds) =>
        Number(it, () => it.LocalRotation, value => it.LocalRotation = value, degrees, seconds);

    /// <summary>Travels to a position in arcs of the given height.</summary>
    public static Tween JumpTo(this Transform it, Vector3 position, float height, float seconds, int jumps = 1) =>
        Travel(it, Courses.Jump(position, height, jumps), seconds).Ease(Ease.Linear);

    /// <summary>Travels on a smooth curve from where it is through each of the points.</summary>
    public static Tween MoveThrough(this Transform it, Vector3[] points, float seconds) =>
        Travel(it, Courses.Through(points), seconds);

    /// <summary>Trembles less and less, <paramref name="frequency"/> times a second, and ends where it began.</summary>
    public static Tween Shake(this Transform it, float seconds, Vector2 strength, int frequency = 10)
    {
        var course = Courses.Shake(strength, Math.Max(2, (int)(frequency * seconds)));
        return Wobble(it, "position", () => it.LocalPosition, value => it.LocalPosition = value, course, seconds)
            .Ease(Ease.Linear);
    }

    /// <summary>Trembles equally in every direction.</summary>
    public static Tween Shake(this Transform it, float seconds, float strength) =>
        it.Shake(seconds, new Vector2(strength));

    /// <summary>Swells by about <paramref name="amount"/> and wobbles back to the scale it had.</summary>
    public static Tween PunchScale(this Transform it, float amount, float seconds, int swings = 3)
    {
        var course = Courses.Punch(new Vector3(amount), swings);
        return Wobble(it, "scale", () => it.LocalScale.WithZ(), value => it.LocalScale = value.XY(), course, seconds);
    }

    private static CourseTween Wobble(
        Transform it, string what, Func<Vector3> read, Action<Vector3> write, Course course, float seconds)
    {
        // One that began in the middle of another would take that jolt for home.
        foreach (var earlier in Runtime.Current.Tweens.Playing(it.Object))
        {
            if (earlier is CourseTween wobble && wobble.Wobbles == what)
            {
                wobble.Complete();
            }
        }

        return new CourseTween(it.Object, read, write, course, seconds) { Wobbles = what };
    }

    private static CourseTween Travel(Transform it, Course course, float seconds) =>
        new(it.Object, () => it.Position, value => it.Position = value, course, seconds);

    private static ValueTween Number(Transform it, Func<float> read, Action<float> write, float goal, float seconds) =>
        new(it.Object, () => new Vector4(read(), 0, 0, 0), value => write(value.X), Vector4.UnitX * goal, seconds);

    private static ValueTween Vector(
        Transform it, Func<Vector3> read, Action<Vector3> write, Vector3 goal, float seconds) =>
        new(it.Object, () => new Vector4(read(), 0), value => write(value.AsVector3()), new Vector4(goal, 0), seconds);
}
