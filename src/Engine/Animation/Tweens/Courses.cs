namespace Gorvax.Engine.Animation;

/// <summary>The shapes of the motions that do not run straight.</summary>
internal static class Courses
{
    /// <summary>How many degrees a jolt may stray from swinging straight back.</summary>
    private const float ShakeScatter = 45;

    public static Course Jump(Vector3 goal, float height, int jumps) => (start, progress) =>
    {
        var hop = progress * jumps % 1;
        return Vector3.Lerp(start, goal, progress) + Vector3.UnitY * (4 * height * hop * (1 - hop));
    };

    /// <summary>A Catmull-Rom spline from the start through every point, with equal time for each leg.</summary>
    public static Course Through(Vector3[] points) => (start, progress) =>
    {
        Vector3 Point(int index) => index <= 0 ? start : points[Math.Min(index, points.Length) - 1];

        var leg = Math.Min((int)(progress * points.Length), points.Length - 1);
        var t = progress * points.Length - leg;
        var (before, from, to, after) =
            (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        var bend = 2 * before - 5 * from + 4 * to - after;
        var twist = 3 * (from - to) + after - before;
        return from + 0.5f * t * (to - before + t * (bend + t * twist));
    };

    public static Course Punch(Vector3 amount, int swings) => (start, progress) =>
        start + amount * (MathF.Sin(progress * swings * MathF.PI) * (1 - progress));

    /// <summary>Jolts that die away, each roughly opposite to the last, ending back at the start.</summary>
    public static Course Shake(Vector2 strength, int jolts)
    {
        var offsets = new Vector2[jolts + 1];
        var angle = strength.X == 0 ? 90 : strength.Y == 0 ? 0 : Rng.Cosmetic.Range(0f, 360f);
        for (var i = 1; i < jolts; i++)
        {
            offsets[i] = Maths.Direction(angle) * strength * (1 - (i - 1f) / jolts);
            angle += 180 + Rng.Cosmetic.Range(-ShakeScatter, ShakeScatter);
        }

        return (start, progress) =>
        {
            var jolt = Math.Clamp((int)(progress * jolts), 0, jolts - 1);
            var along = Ease.OutQuad.At(progress * jolts - jolt);
            return start + new Vector3(Vector2.Lerp(offsets[jolt], offsets[jolt + 1], along), 0);
        };
    }
}
