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
    private readonly Ribbon _ribbon = new();
    private Vector2[] _centres = [];
    private float[] _halfWidths = [];
    private float _time;

    internal override Rect LocalBounds => Geometry.Around(CollectionsMarshal.AsSpan(_points), Width);

    internal override Matrix3x2 ToWorld => Matrix3x2.Identity;

    /// <summary>Forgets the way so far, as is wanted after a jump to another place.</summary>
    public void Clear()
    {
        _points.Clear();
        _times.Clear();
    }

    internal override void Describe(ref HashCode picture)
    {
        picture.Add((Duration, Width, _time, Transform.Point));
        picture.AddAll(_points);
    }

    internal override void Draw(Painter painter)
    {
        // A body is drawn up to a step behind where it is, and the ribbon must not run ahead of it.
        var count = _points.Count;
        while (count > 0 && _time - _times[count - 1] < Clock.Step)
        {
            count--;
        }

        if (count == 0)
        {
            return;
        }

        if (_centres.Length < count + 1)
        {
            (_centres, _halfWidths) = (new Vector2[_points.Capacity + 1], new float[_points.Capacity + 1]);
        }

        for (var i = 0; i < count; i++)
        {
            (_centres[i], _halfWidths[i]) = (_points[i], Width / 2 * (1 - ((_time - _times[i]) / Duration)));
        }

        (_centres[count], _halfWidths[count]) = (Transform.Point, Width / 2);
        _ribbon.Draw(painter, _centres.AsSpan(0, count + 1), _halfWidths.AsSpan(0, count + 1), Color);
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
