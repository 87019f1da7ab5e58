namespace Gorvax.Utils;

/// <summary>A cubic curve that can be walked by distance.</summary>
public sealed class Bezier
{
    /// <summary>Half the width of a strip of long pegs.</summary>
    private const float NormalLength = 0.2f;

    /// <summary>A piece length that leaves no more than this of the curve over is good enough.</summary>
    private const float Slack = 0.15f;

    private readonly Vector2 _p0, _p1, _p2, _p3;

    /// <summary>The distance from the start at evenly spread parameters, the first 0 and the last 1.</summary>
    private readonly float[] _arcLengths;

    public Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, int nSegments)
    {
        (_p0, _p1, _p2, _p3) = (p0, p1, p2, p3);
        _arcLengths = new float[nSegments + 1];
        for (var i = 1; i <= nSegments; i++)
        {
            var step = Vector2.Distance(GetPoint((i - 1f) / nSegments), GetPoint((float)i / nSegments));
            _arcLengths[i] = _arcLengths[i - 1] + step;
        }
    }

    public float TotalArcLength => _arcLengths[^1];

    public Vector2 GetPoint(float t)
    {
        t = Maths.Clamp01(t);
        var u = 1 - t;
        return u * u * u * _p0 + 3 * t * u * u * _p1 + 3 * t * t * u * _p2 + t * t * t * _p3;
    }

    public Vector2 GetFirstDerivative(float t)
    {
        t = Maths.Clamp01(t);
        var u = 1 - t;
        return 3 * u * u * (_p1 - _p0) + 6 * t * u * (_p2 - _p1) + 3 * t * t * (_p3 - _p2);
    }

    public Vector2 GetNormal(float t)
    {
        // At an end without a tangent the curve stands still, and has a direction only just beside it.
        var direction = GetFirstDerivative(t).Normalized();
        direction = direction == default ? (GetPoint(t + 0.02f) - GetPoint(t - 0.02f)).Normalized() : direction;
        return direction.Perpendicular() * NormalLength;
    }

    public float GetParametricValueForTargetLength(float targetLength)
    {
        var segments = _arcLengths.Length - 1;
        var index = Array.BinarySearch(_arcLengths, Math.Clamp(targetLength, 0, TotalArcLength));
        if (index >= 0)
        {
            return (float)index / segments;
        }

        index = ~index - 1;
        return (index + (targetLength - _arcLengths[index]) / (_arcLengths[index + 1] - _arcLengths[index])) / segments;
    }

    /// <summary>
    /// Where equal pieces start, using the longest piece within the limits that nearly fills the curve.
    /// With <paramref name="centered"/>, each place is half a piece earlier.
    /// </summary>
    public List<(Vector2 Position, Vector2 Normal)> PlaceObjectsAlongCurve(
        float objectLengthMax, float objectLengthMin, bool centered = false)
    {
        const int Tries = 20;
        var length = objectLengthMax;
        for (var i = Tries - 1; i > 0 && TotalArcLength % length > Slack; i--)
        {
            length = Maths.Lerp(objectLengthMin, objectLengthMax, (float)i / Tries);
        }

        return [.. Enumerable.Range(0, length > 0 ? (int)(TotalArcLength / length) : 0)
            .Select(i => GetParametricValueForTargetLength(length * (centered ? i - 0.5f : i)))
            .Select(t => (GetPoint(t), GetNormal(t)))];
    }
}
