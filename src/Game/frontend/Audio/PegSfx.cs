/*
 * Holds the clips and maps a peg's type to one of them.
 */
namespace Gorvax;

/// <summary>The sounds of the pegs and bombs.</summary>
public sealed class PegSfx : Asset
{
    public Sound? RegularPegSfx;
    public Sound? CritPegSfx;
    public Sound? ResetPegSfx;
    public Sound? BombBeforeExplosionSfx;
    public Sound? BombExplosionSfx;

    /// <summary>
    /// Types without their own case, such as DELAYED_DEATH, sound like a regular peg.
    /// </summary>
    public Sound? GetAudioClip(Peg.PegType type) => type switch
    {
        Peg.PegType.RESET => ResetPegSfx,
        Peg.PegType.CRIT => CritPegSfx,
        _ => RegularPegSfx,
    };
}
