namespace Gorvax;

/// <summary>The sounds of the pegs and bombs.</summary>
public sealed class PegSfx : Asset
{
    public Sound? BombBeforeExplosionSfx;
    public Sound? BombExplosionSfx;
}
