namespace Gorvax.Engine.Drawing;

/// <summary>
/// Remembers where a renderer was last drawn. Art that holds still gets a raster of its exact size on whole pixels;
/// art in motion glides between pixels and makes do with a raster of about its size.
/// </summary>
internal struct Steadiness
{
    private Vector2 _position;
    private float _scale;
    private float _resolution;

    public Look Observe(in Matrix3x2 toSurface)
    {
        var scale = toSurface.Magnification();
        var isNew = _resolution == 0;
        if (isNew || MathF.Abs(scale - _scale) <= scale * 1e-5f)
        {
            // Rounded, so that the noise of a turning matrix does not count as a new size.
            _resolution = MathF.Max(MathF.Round(scale * 1920) / 1920, 0.05f);
        }
        else if (scale / _resolution is < 0.7f or > 1.2f)
        {
            _resolution = Look.Stepped(scale);
        }

        var still = isNew || Vector2.DistanceSquared(toSurface.Translation, _position) < 1e-5f;
        (_position, _scale) = (toSurface.Translation, scale);
        return new Look(_resolution, Color.White, Snap: still);
    }
}
