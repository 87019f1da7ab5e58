namespace Gorvax.Playtest.Autoplay;

/// <summary>How one battle of a run went.</summary>
/// <param name="Act">The name of its map.</param>
/// <param name="Prize">The relic that the room grants: none, unless it holds an elite or a boss.</param>
/// <param name="Health">The hero's, on entering.</param>
/// <param name="Relics">Those that he brought.</param>
public sealed record BattleRecord(string Room, string Act, RelicRarity Prize, float Health, RelicEffect[] Relics)
{
    /// <summary>Shots and reloads.</summary>
    public int Turns { get; set; }

    /// <summary>Less what was healed during the battle.</summary>
    public float HealthLost { get; set; }

    public BattleOutcome Outcome { get; set; }
    public List<ShotRecord> Shots { get; init; } = [];
}
