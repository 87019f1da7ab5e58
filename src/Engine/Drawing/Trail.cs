using System.Runtime.InteropServices;

namespace Gorvax.Engine.Drawing;

/// <summary>A ribbon that follows its object and tapers away behind it.</summary>
public sealed class Trail : Renderer
{
    private const float MinStep = 0.05f;

    /// <summary>How many seconds of the way it covers.</summary>
    public float Duration = 0.25f;

    /// <summary>The width at the head, in world units.</summary>
    public float Width = 0.3f;

    private readonly List<Vector2> _points = [];
    private readonly List<float> _times = [];
    private float _time;

    internal override Rect LocalBounds => Geometry.Around(CollectionsMarshal.AsSpan(_points), Width);

    internal override Matrix3x2 ToWorld => Matrix3x2.Identity;

    /// <summary>Forgets the way so far, as is wanted after a jump to another place.</summary>
    public void Clear()
    {
        _points.Clear();
        _times.Clear();
    }

    internal override void Draw(Painter painter)
    {
        var count = _points.Count;
        if (count < 2)
        {
            return;
        }

        Span<Vector2> outline = count <= 256 ? stackalloc Vector2[count * 2] : new Vector2[count * 2];
        for (var i = 0; i < count; i++)
        {
            var left = Geometry.LeftOf(_points[Math.Max(i - 1, 0)], _points[Math.Min(i + 1, count - 1)]);
            var reach = left * (Width / 2 * (1 - ((_time - _times[i]) / Duration)));
            (outline[i], outline[^(i + 1)]) = (_points[i] + reach, _points[i] - reach);
        }

        using var path = SkiaConversions.ToPath(outline, closed: true);
        painter.Canvas.DrawPath(path, painter.Fill(Color));
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        _time += Clock.Delta;
        while (_times.Count > 0 && _time - _times[0] >= Duration)
        {
            _points.RemoveAt(0);
            _times.RemoveAt(0);
        }

        var here = Transform.Point;
        if (_points.Count == 0 || Vector2.Distance(_points[^1], here) >= MinStep)
        {
            _points.Add(here);
            _times.Add(_time);
        }
    }
}
