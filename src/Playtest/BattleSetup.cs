using Gorvax.Relics;

namespace Gorvax.Playtest;

/// <summary>What <see cref="Driver.StartBattle"/> puts in the hero's hands, and whom he faces.</summary>
public sealed record BattleSetup
{
    /// <summary>The name of a <see cref="MapDataBattle"/>.</summary>
    public string Room { get; init; } = "DollopPond";

    /// <summary>The names of orb templates.</summary>
    public IReadOnlyList<string> Deck { get; init; } = ["stone", "stone", "stone", "stone"];

    public IReadOnlyList<RelicEffect> Relics { get; init; } = [];

    /// <summary>The difficulty level.</summary>
    public int Level { get; init; }

    /// <summary>The hero's health, if it is not to be full.</summary>
    public float? Health { get; init; }
}
