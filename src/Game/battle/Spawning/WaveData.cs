namespace Gorvax;

/// <summary>One enemy of a wave, and the spawner's turn from which it is due.</summary>
public sealed class WaveData
{
    public int turnNumber;
    public SpawnData spawnData = null!;
}
