namespace Gorvax;

/// <summary>Everything that one spawner brings in the course of a battle.</summary>
public sealed class WaveGroup
{
    public WaveType waveType;
    public WaveData[] waveData = [];

    /// <summary>What the enemies come out of. Its spawner also marks the far end of the lane.</summary>
    public Template? spawnPoint;

    public enum WaveType
    {
        GROUND,
        STATIONARY,
        FLYING,
    }
}
