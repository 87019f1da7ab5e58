/*
 * Splits a signal at a cutoff, sample by sample; Tune must come first, and as Low and High both
 * advance the same state, each sample should go through just one of them.
 */
namespace Gorvax.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class Filter
{
    private float _gain;
    private float _damping;
    private float _scale;
    private float _band;
    private float _low;

    public void Tune(float hertz, float resonance)
    {
        // The tangent runs off to infinity at half the rate, so 0.45 caps the cutoff at 21600 Hz.
        _gain = MathF.Tan(MathF.PI * Math.Clamp(hertz / Samples.Rate, 0, 0.45f));
        _damping = float.Lerp(MathF.Sqrt(2), 0.1f, resonance);
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public float Low(float input) => Step(input).Low;

    public float High(float input) => Step(input).High;

    private (float Low, float High) Step(float input)
    {
        var high = (input - (_damping + _gain) * _band - _low) * _scale;
        var band = _gain * high + _band;
        var low = _gain * band + _low;
        _band = band + _gain * high;
        _low = low + _gain * band;
        return (low, high);
    }
}
