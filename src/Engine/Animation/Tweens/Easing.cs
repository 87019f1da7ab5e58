/*
 * Maps the elapsed fraction of a motion to its progress; the "Out" and "InOut" curves are derived
 * from their "In" curve by calling At again.
 */
namespace Gorvax.Engine.Animation;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack negative until t reaches 1.7 / 2.7, about 0.63: at 0.5 it gives 0.25 * (0.5 -
    /// 0.85) = -0.0875.
    /// </summary>
    private const float Overshoot = 1.7f;

    /// <summary>How far along a motion is after the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => InThenOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => InThenOut(Ease.InCubic, t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InOutSine => InThenOut(Ease.InSine, t),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.Step => 0,
        _ => t,
    };

    private static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// Each half is squeezed to half size: InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InThenOut(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;
}
