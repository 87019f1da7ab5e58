namespace Gorvax.Engine.Audio;

/// <summary>
/// Turns the whole mix down just enough to keep it from clipping. The sound is held back by two milliseconds, so that
/// the gain can ease down before a peak arrives and not bite into it.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    private const int LookAhead = Samples.Rate / 500;
    private const int HoldFrames = Samples.Rate / 50;
    private const float Attack = 6f / LookAhead;
    private const float Release = 1 / (0.15f * Samples.Rate);

    private readonly Vector2[] _held = new Vector2[LookAhead];
    private int _next;
    private int _holding;
    private float _wanted = 1;
    private float _gain = 1;

    public void Apply(Span<float> mix)
    {
        for (var i = 0; i < mix.Length; i += 2)
        {
            var arriving = new Vector2(mix[i], mix[i + 1]);
            Follow(MathF.Max(MathF.Abs(arriving.X), MathF.Abs(arriving.Y)));

            var leaving = Vector2.Clamp(_held[_next] * _gain, -Vector2.One, Vector2.One);
            _held[_next] = arriving;
            _next = (_next + 1) % LookAhead;
            mix[i] = leaving.X;
            mix[i + 1] = leaving.Y;
        }
    }

    private void Follow(float peak)
    {
        if (peak * _wanted > Ceiling)
        {
            _wanted = Ceiling / peak;
            _holding = HoldFrames;
        }
        else if (_holding > 0)
        {
            _holding--;
        }
        else
        {
            _wanted += (1 - _wanted) * Release;
        }

        _gain += (_wanted - _gain) * Attack;
    }
}
