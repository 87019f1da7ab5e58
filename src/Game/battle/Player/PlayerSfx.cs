namespace Gorvax.Battle;

/// <summary>The sounds of the player being hit, missed and healed.</summary>
public sealed class PlayerSfx : Asset
{
    public Sound? PlayerHitSfx;
    public Sound? PlayerDodgeSfx;
    public Sound? PlayerHealSfx;
}
