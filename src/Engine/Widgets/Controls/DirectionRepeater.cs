namespace Gorvax.Engine.Widgets;

/// <summary>Turns a held stick or arrow key into steps: one at once, then a pause, then a steady run.</summary>
internal sealed class DirectionRepeater
{
    private const float Threshold = 0.5f;
    private const float FirstPause = 0.4f;
    private const float Interval = 0.11f;

    private Vector2 _held;
    private float _wait;

    /// <summary>The direction to step in during this frame: along one axis, or zero.</summary>
    public Vector2 Step(Vector2 tilt, float seconds)
    {
        var direction = DirectionOf(tilt);
        if (direction != _held)
        {
            (_held, _wait) = (direction, FirstPause);
            return direction;
        }

        _wait -= seconds;
        if (_wait > 0)
        {
            return Vector2.Zero;
        }

        _wait = Interval;
        return direction;
    }

    private Vector2 DirectionOf(Vector2 tilt)
    {
        // A stick that trembles about a diagonal, or about the threshold, keeps the direction it had.
        if (Vector2.Dot(tilt, _held) > Threshold * 0.7f)
        {
            return _held;
        }

        var strongest = MathF.Abs(tilt.X) > MathF.Abs(tilt.Y) ? tilt with { Y = 0 } : tilt with { X = 0 };
        return strongest.Length() < Threshold ? Vector2.Zero : new(MathF.Sign(strongest.X), MathF.Sign(strongest.Y));
    }
}
