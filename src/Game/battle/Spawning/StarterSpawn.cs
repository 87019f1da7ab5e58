namespace Gorvax;

/// <summary>An enemy that is already on the lane when the battle starts.</summary>
public sealed class StarterSpawn
{
    public WaveGroup.WaveType spawnerType;
    public SpawnData spawnData = null!;
    public int slot;
}
